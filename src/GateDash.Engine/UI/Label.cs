namespace GateDash.Engine;

/// <summary>Which part of a label's text lies at its object.</summary>
public enum Alignment { Left, Center, Right }

/// <summary>One line of outlined capitals, centred on its object in height.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of a capital.</summary>
    public float Size { get; set; } = 24;

    /// <summary>A text that would be wider is set smaller.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The colour of the outline and of the lip under the letters; transparent for none.</summary>
    public Color Outline { get; set; } = Color.Hex(0x1B2350);

    /// <summary>Multiplied into the colour toward the foot of the letters.</summary>
    public Color Shade { get; set; } = Color.White;
}
