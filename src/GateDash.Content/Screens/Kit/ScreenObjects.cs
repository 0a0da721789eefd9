namespace GateDash.Content;

/// <summary>Short ways to put pictures, texts and buttons on a canvas.</summary>
public static class ScreenObjects
{
    private static readonly Color CoolShade = Color.Hex(0xCFDDFF);
    private static readonly Color GoldShade = Color.Hex(0xFFA040);

    public static SceneObject AddGroup(this SceneObject parent, string name, float x, float y) =>
        parent.AddChild(name, new Vector3(x, y, 0));

    public static Image AddImage(this SceneObject parent, string name, Sprite sprite, float x = 0, float y = 0, float scale = 1)
    {
        SceneObject child = parent.AddGroup(name, x, y);
        child.LocalScale = new Vector3(scale);
        return child.Add(new Image { Sprite = sprite });
    }

    /// <summary>Makes a child that hides the whole window behind a backdrop, and swallows the clicks meant for it.</summary>
    public static Image AddCover(this SceneObject parent, string name, Sprite backdrop)
    {
        Image cover = parent.AddImage(name, backdrop);
        cover.CoversWindow = true;
        cover.Owner.Add(new ClickArea());
        return cover;
    }

    public static Label AddLabel(
        this SceneObject parent, string name, string text, float size, float x = 0, float y = 0, float maxWidth = Canvas.Width) =>
        parent.AddGroup(name, x, y).Add(new Label { Text = text, Size = size, MaxWidth = maxWidth, Shade = CoolShade });

    public static Label Gilded(this Label label)
    {
        (label.Color, label.Shade) = (Color.Hex(0xFFF27A), GoldShade);
        return label;
    }

    /// <summary>Turns a label into a flat shape of one colour, to lie behind another.</summary>
    public static Label Silhouetted(this Label label, Color color)
    {
        (label.Color, label.Outline, label.Shade) = (color, color.WithAlpha(1), Color.White);
        return label;
    }

    /// <summary>Makes a button whose looks go under its <see cref="Button.Face"/>.</summary>
    public static Button AddButton(this SceneObject parent, string name, Vector2 size, float x, float y)
    {
        SceneObject child = parent.AddGroup(name, x, y);
        return child.Add(new Button { Size = size, Face = child.AddChild("Face") });
    }

    /// <summary>Turns an object anticlockwise in the plane of the screen.</summary>
    public static SceneObject Tilted(this SceneObject item, float degrees)
    {
        item.LocalRotation = Rotations.Euler(0, 0, degrees);
        return item;
    }
}
