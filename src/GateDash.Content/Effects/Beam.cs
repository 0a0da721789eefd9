namespace GateDash.Content;

/// <summary>A beam from each muzzle, with a glow where it starts and sparks where it ends.</summary>
/// <param name="pulses">How many swellings flow along each unit of its length.</param>
internal sealed class Beam(uint color, float width, float crackle, float pulses) : Armament
{
    private readonly Material material = Light(Color.Hex(color));
    private readonly ParticleEffect flash = Sparks.BeamSource(Color.Hex(color));
    private readonly ParticleEffect hit = Sparks.BeamHit(Color.Hex(color));

    public override void Fit(Fighter fighter, SceneObject[] muzzles)
    {
        foreach (SceneObject muzzle in muzzles)
        {
            // Twin beams crackle out of step.
            float kinks = 0.9f + 0.35f * fighter.Lasers.Count;
            SceneObject beam = fighter.Owner.AddChild("Beam");
            beam.Add(new Line { Enabled = false, Width = width, Crackle = crackle, Material = material });
            SceneObject end = beam.AddChild("HitEffect");
            end.Add(new ParticleEmitter { Effect = hit });
            var laser = beam.Add(new Zarn_Laser { HitEffect = end, MainTextureLength = pulses, NoiseTextureLength = kinks });
            SceneObject glow = muzzle.AddChild(Playing("Flash", flash));
            glow.Active = false;

            fighter.ShootingPoints.Add(muzzle);
            fighter.Lasers.Add(laser);
            fighter.Flash.Add(glow);
        }
    }
}
