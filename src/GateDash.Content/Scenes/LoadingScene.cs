namespace GateDash.Content;

/// <summary>The scene before each level: the logo, and Korrin running toward the player.</summary>
public static class LoadingScene
{
    private static readonly Sprite Podium = Backdrops.Podium(Tone.Gold);

    public static IEnumerable<SceneObject> Build()
    {
        var screen = new SceneObject("LoadingScreen");
        screen.Add(new Canvas());
        Label text = LoadingCurtain.Add(screen).Text;

        SceneObject spot = screen.AddPopping(0, 0, LoadingCurtain.SpotHeight);
        spot.AddRays(480);
        spot.AddSparkles();

        SceneObject pivot = screen.AddPopping(0.1f, 0, -205).AddImage("KorrinPivot", Podium, scale: 0.6f).Owner;
        pivot.AddMoving(ScreenMotions.Jog).AddImage("Korrin", Portraits.Figure(HeroType.Korrin, HeroPose.Run), 0, -8, 320);

        Logo.Add(screen.AddMoving(ScreenMotions.Hover, 0, 280));
        screen.Add(new LoadScene { korrinPivot = pivot, loadingText = text });
        yield return screen;
    }
}
