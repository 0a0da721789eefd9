namespace GateDash.Content;

/// <summary>Makes what the right hand holds a weapon that is thrown and comes back.</summary>
internal sealed class Boomerang(uint color) : Armament
{
    public override void Fit(Fighter fighter, SceneObject[] muzzles)
    {
        SceneObject hand = fighter.Owner.FindDescendant(Joints.RightHand)!;
        SceneObject blade = hand.FindDescendant(Joints.Item)!;
        SceneObject weapon = hand.AddChild("Weapon");
        weapon.AddChild(blade);
        SceneObject streak = weapon.AddChild("Streak");
        streak.Add(new Trail { Width = 0.3f, Material = Light(Color.Hex(color)) });
        weapon.Add(new Whirl { Blade = blade, Streak = streak });
        (fighter.weapon, fighter.weaponParent, fighter.initialPosWeapon) = (weapon, hand, hand.AddChild("WeaponRest"));
    }

    /// <summary>Spins the blade and shows its streak for as long as the weapon is out of the hand.</summary>
    private sealed class Whirl : Component, IFrameStep
    {
        private const float DegreesPerSecond = 1500;

        [Wired] public SceneObject Blade = null!;
        [Wired] public SceneObject Streak = null!;

        public void OnFrame()
        {
            bool isFlying = Owner.Parent is null;
            Streak.Active = isFlying;
            Blade.LocalRotation = isFlying ? Blade.LocalRotation * Rotations.Euler(DegreesPerSecond * FrameTime, 0, 0) : Quaternion.Identity;
        }
    }
}
