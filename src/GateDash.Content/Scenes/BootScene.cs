namespace GateDash.Content;

/// <summary>The first scene: it starts the adverts service, in front of the loading scene's backdrop and nothing else.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var service = new SceneObject("AdsManager");
        service.Add(new AdsManager());
        yield return service;

        var screen = new SceneObject("BootScreen");
        screen.Add(new Canvas());
        screen.AddCover("Backdrop", LoadingCurtain.Backdrop);
        yield return screen;
    }
}
