namespace GateDash.Playtest;

/// <summary>Someone at the mouse. A player may look at the scene, but changes it only by feeding input.</summary>
public interface IPlayer
{
    void Act(Stage stage);
}
