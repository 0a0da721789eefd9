/*
 * Builds a full-window poster under one root object, which the caller puts on the stage. The
 * constructor lays out the picture and makes the backdrop clickable. What follows depends on the
 * advert: an interstitial calls OfferClose at once, while a rewarded one calls CountDown first and
 * OfferClose after the reward. Closing is left to the callback, since the page never removes
 * itself.
 */
using static GateDash.Content.ScreenMotions;

namespace GateDash.Content;

/// <summary>A poster over the whole window, with a corner for the countdown and the close button.</summary>
internal sealed class PosterPage
{
    public const float SpotHeight = 10;

    /// <summary>
    /// The countdown and the close button share this corner, and the advert mark mirrors it at
    /// -216.
    /// </summary>
    private const float CornerX = 216, CornerY = 426;

    private static readonly Sprite Dial = SpriteBuilder.Make(sprite => sprite.Medal(Tone.Snow, Tone.Night, 32, 4));
    private static readonly Sprite CloseKey =
        SpriteBuilder.Make(sprite => sprite.Medal(Tone.Snow, Tone.Red, 32, 4).Add(Icons.Cross, Place.Origin));
    private static readonly Sprite Card = SpriteBuilder.Make(sprite => sprite.Plate(Tone.Night, 470, 132, 30, lip: 9));

    public PosterPage(Poster poster, Action clicked)
    {
        Root.Add(new Image { Sprite = poster.Backdrop, CoversWindow = true });
        Root.Add(new Button()).Clicked += clicked;

        SceneObject spot = Root.AddPopping(0, 0, SpotHeight);
        spot.AddRays(520);
        spot.AddSparkles();

        SceneObject floor = Root.AddPopping(0.05f, 0, -172).AddImage("Podium", poster.Podium, scale: 1.2f).Owner;
        floor.AddMoving(Hop).AddImage("Hero", poster.Figure, 0, -10, 300);

        Root.AddPopping(0, 0, 300).AddMoving(Sway).AddRibbon(poster.Ribbon, poster.Name);

        SceneObject card = Root.AddPopping(0.15f, 0, -346).AddImage("Card", Card).Owner;
        card.AddLabel("Title", poster.Title, 31, 0, 31, maxWidth: 420).Gilded();
        card.AddLabel("Slogan", poster.Slogan, 22, 0, -24, maxWidth: 420);

        Root.AddAdvertMark(-CornerX, CornerY, 1.1f);
    }

    public SceneObject Root { get; } = new("Advert");

    /// <summary>Shows the seconds running out. The page must be on the stage.</summary>
    public void CountDown(int seconds, Action then)
    {
        SceneObject corner = Root.AddGroup("Countdown", CornerX, CornerY);
        corner.AddLabel("Caption", "REWARD IN", 19, -44).Alignment = Alignment.Right;
        corner.AddImage("Dial", Dial);
        Label number = corner.AddLabel("Seconds", "", 30, 0, 1);
        // The label runs the routine, which is why the page must be on the stage by now.
        number.StartRoutine(Count());

        IEnumerable<Wait> Count()
        {
            // With 3 seconds it shows 3, 2 and 1 for a second each, then calls back without
            // showing 0. With zero it calls back without waiting.
            for (int left = seconds; left > 0; left--)
            {
                number.Text = left.ToText();
                // Each number starts at 1.4 times its size and settles within 0.3 seconds, well
                // before the next one.
                number.Owner.LocalScale = new Vector3(1.4f);
                Stage.Current.Tweens.Scale(number.Owner, Vector3.One, 0.3f);
                yield return Wait.Seconds(1);
            }
            // Clears the corner before the callback, which leads to a close button in the same
            // place.
            corner.Active = false;
            then();
        }
    }

    public void OfferClose(Action close)
    {
        Button button = Root.AddPopping(0, CornerX, CornerY).AddButton(ButtonNames.Close, new Vector2(88), 0, 0);
        button.Face!.AddImage("Key", CloseKey);
        button.Clicked += close;
    }
}
