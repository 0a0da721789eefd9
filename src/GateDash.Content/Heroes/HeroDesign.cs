namespace GateDash.Content;

/// <summary>How one hero type looks and attacks. Each part is made when it is first needed, and then shared.</summary>
internal abstract class HeroDesign
{
    public Figure Figure => field ??= Drawn();

    public Armament Armament => field ??= Arm();

    public AttackMove Attack => field ??= Move();

    protected abstract void Draw(Figure figure);

    protected abstract Armament Arm();

    protected abstract AttackMove Move();

    private Figure Drawn()
    {
        var figure = new Figure();
        Draw(figure);
        return figure;
    }
}
