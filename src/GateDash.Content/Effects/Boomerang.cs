namespace GateDash.Content;

/// <summary>Makes what the right hand holds a weapon that is thrown and comes back.</summary>
internal sealed class Boomerang(uint color) : Armament
{
    private readonly ParticleEffect hit = Sparks.Impact(Color.Hex(color), ParticleShapes.Chip, gravity: 5);

    public override void Fit(Fighter fighter, SceneObject[] muzzles)
    {
        SceneObject hand = fighter.Owner.FindDescendant(Joints.RightHand)!;
        SceneObject blade = hand.FindDescendant(Joints.Item)!;
        SceneObject weapon = hand.AddChild("Weapon");
        weapon.AddChild(blade);
        SceneObject streak = weapon.AddChild("Streak");
        streak.Add(new Trail { Width = 0.3f, Material = Light(Color.Hex(color)) });
        weapon.Add(new Whirl { Blade = blade, Streak = streak, Sparks = weapon.Add(new ParticleEmitter { Effect = hit }) });
        (fighter.weapon, fighter.weaponParent, fighter.initialPosWeapon) = (weapon, hand, hand.AddChild("WeaponRest"));
    }

    /// <summary>Spins the blade and shows its streak while the weapon is out of the hand, with sparks where it strikes.</summary>
    private sealed class Whirl : Component, IFrameStep
    {
        private const float DegreesPerSecond = 1500;

        [Wired] public SceneObject Blade = null!;
        [Wired] public SceneObject Streak = null!;
        [Wired] public ParticleEmitter Sparks = null!;

        public void OnFrame()
        {
            bool isFlying = Owner.Parent is null;
            if (isFlying && !Streak.Active)
                Sparks.CallAfter(nameof(Sparks.Play), Fighter.ThrowOutSeconds - FrameTime);
            Streak.Active = isFlying;
            Quaternion turn = Rotations.Euler(DegreesPerSecond * FrameTime, 0, 0);
            Blade.LocalRotation = isFlying ? Blade.LocalRotation * turn : Quaternion.Identity;

            // It would otherwise keep whatever squash its holder had at the throw or the catch.
            if (!isFlying)
                Owner.LocalScale = Vector3.One;
        }
    }
}
