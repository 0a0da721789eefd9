namespace GateDash.Content;

/// <summary>The design of each hero type.</summary>
internal static class Cast
{
    private static readonly Dictionary<HeroType, HeroDesign> Designs =
        Enum.GetValues<HeroType>().Skip(1).ToDictionary(type => type, HeroDesign (type) => new Plain(type));

    public static IEnumerable<HeroType> Types => Designs.Keys;

    public static HeroDesign Of(HeroType type) => Designs[type];

    private sealed class Plain(HeroType type) : HeroDesign
    {
        protected override void Draw(Figure figure)
        {
            figure.Head.Ball(Place.Origin, 0.26f, 0xFF8A2A, 14);
            figure.Eyes.Mirrored(eye => eye.Ball(Place.At(0.1f, 0, 0.22f), 0.05f, 0x221833));
            figure.Body.Ball(Place.At(0, 0.34f, 0), 0.19f, 0x22AAAA, 12);
            figure.Arm.Rod(default, Figure.Hand, 0.05f, 0.05f, 0xFF8A2A);
            figure.Leg.Rod(default, new(0, -0.16f, 0), 0.06f, 0.06f, 0x553322);
            figure.RightItem.Ball(Place.Origin, 0.07f, 0xFFDD33);
            figure.Muzzle(Joints.RightHand);
            figure.Muzzle(Joints.LeftHand);
        }

        protected override Armament Arm() => type switch
        {
            HeroType.Valdric => new Sword(0x66CCFF),
            HeroType.Oskvel => new Boomerang(0xFFAA33),
            _ when ShootManager.UsesBeams(type) => new Beam(0xFFAA22, 0.16f, 0.03f, 1),
            _ => new Missile(0xFF5599, MeshBuilder.Make(mesh => mesh.Ball(Place.Origin, 0.1f, 0xFF5599))),
        };

        protected override AttackMove Move() =>
            new(1.15f, 0.3f, default, (0.2f, new() { Right = new(-60) }), (0.3f, new() { Right = new(100), Swipe = 1 }));
    }
}
