namespace GateDash.Content;

/// <summary>The scene before each level: the logo, and Korrin on the run.</summary>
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

        SceneObject pivot = screen.AddPopping(0.1f, 0, -268).AddImage("KorrinPivot", Podium, scale: 0.6f).Owner;
        SceneObject jogging = pivot.AddMoving(ScreenMotions.Jog);
        Image korrin = jogging.AddImage("Korrin", Portraits.Figure(HeroType.Korrin, HeroPose.Run), 0, -2);

        // Mirrored, to dash the same way as the logo.
        korrin.Owner.Tilted(-5).LocalScale = new Vector3(-370, 370, 1);

        Logo.Add(screen.AddMoving(ScreenMotions.Hover, 0, 268));
        screen.Add(new LoadScene { korrinPivot = pivot, loadingText = text });
        yield return screen;
    }
}
