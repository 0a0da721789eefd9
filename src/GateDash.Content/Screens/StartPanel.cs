/*
 * Builds a panel that calls the given action on a press, with a call to start above and a looping
 * demonstration of the drag below. The demonstration nests its motions: the groove stands still,
 * the knob and hand slide along it, and the hand also leans. The pictures and motions are static
 * and shared by all calls.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.ScreenMotions;

namespace GateDash.Content;

/// <summary>The invitation to start: a press anywhere, and below the hero a hand that shows the drag.</summary>
public static class StartPanel
{
    private const float Reach = 104;

    private static readonly AnimatorController Drag = Looping(2.2f, Move((0, -Reach, 0), (1.1f, Reach, 0), (2.2f, -Reach, 0)));
    /// <summary>
    /// Keeps the same times as the slide, so that the hand is at 24 degrees at the left end and at
    /// 4 at the right in every round.
    /// </summary>
    private static readonly AnimatorController Lean = Looping(2.2f, Turn((0, 24), (1.1f, 4), (2.2f, 24)));

    private static readonly Sprite Slide = SpriteBuilder.Make(sprite =>
    {
        Vector2[] arrow = Points(146, 20, 174, 0, 146, -20).Softened(6);
        sprite.Well(2 * Reach + 48, 24).Inked(Tone.Gold.Face, arrow).Inked(Tone.Gold.Face, arrow.Stretched(-1, 1));
    });

    private static readonly Sprite Knob = SpriteBuilder.Make(sprite => sprite.Medal(Tone.Snow, Tone.Gold, 21, 4));

    // A glove that points up, with its fingertip at the origin.
    private static readonly Sprite Hand = SpriteBuilder.Make(sprite =>
    {
        Vector2[] glove = Points(
            -9, 5, 9, 5, 9, -27, 22, -24, 24, -31, 35, -29, 37, -36, 48, -35,
            48, -60, 39, -78, -1, -78, -30, -46, -21, -35, -9, -47);
        // The fingertip side is 18 long, so a reach of 9 would be half of it and is capped at
        // 0.48, or 8.64, which keeps the two curves apart.
        sprite.Inked(Tone.Snow.Face, glove.Softened(9, 4), 3.5f);
        // The creases between the curled fingers, and the cuff.
        foreach (Vector2 crease in Points(10, -30, 23.5f, -32, 36, -37))
            sprite.Fill(Tone.Snow.Dark, Contours.Band(3, crease, crease - new Vector2(0, 12)));
        sprite.Inked(Tone.Blue.Face, Plates.Box(19, -81, 48, 13, 6), 3.5f);
    });

    public static SceneObject Add(SceneObject canvas, Action start)
    {
        SceneObject panel = canvas.AddChild("TapToStartPanel");
        panel.Add(new Button { FiresOnPress = true }).Clicked += start;

        SceneObject call = panel.AddPopping(0.1f, 0, 298).AddMoving(Pulse);
        call.AddLabel("Shadow", "TAP TO START", 44, 0, -5).Silhouetted(Tone.Ink);
        call.AddLabel("Call", "TAP TO START", 44).Gilded();
        panel.AddPopping(0.2f, 0, 246).AddLabel("Hint", "DRAG TO STEER", 22);

        SceneObject finger = panel.AddPopping(0.3f, 0, -334).AddImage("Slide", Slide).Owner.AddMoving(Drag);
        finger.AddImage("Knob", Knob);
        // Only the hand leans, and it turns about its fingertip near the origin, so it keeps
        // pointing at the knob.
        finger.AddMoving(Lean).AddImage("Hand", Hand, 0, -2, 0.82f);
        return panel;
    }
}
