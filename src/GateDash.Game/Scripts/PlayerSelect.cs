namespace GateDash.Game;

/// <summary>Makes its second child the player's hero, and reports the start of the level.</summary>
public sealed class PlayerSelect : Component
{
    protected override void OnStart() => StartRoutine(ChooseHero());

    private IEnumerable<Wait> ChooseHero()
    {
        Stage.Services.Analytics.SendProgression(ProgressionStatus.Start, "Level " + Data.ShowLevel.ToText());
        SceneObject hero = Owner.Child(1);
        hero.Active = true;
        Needed(GameManager.instance).playerFighter = hero.Get<Fighter>();
        Needed(UIController.instance).ChangeHeroWeaponIcon(hero.Name);

        yield return Wait.OneFrame;
        GameManager.instance.SwitchWeapons(hero.Name);
    }
}
