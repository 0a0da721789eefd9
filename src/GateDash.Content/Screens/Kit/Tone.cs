namespace GateDash.Content;

/// <summary>One of the screens' colours, as it looks in the light, by itself and in the shade.</summary>
public readonly record struct Tone(Color Light, Color Mid, Color Dark)
{
    /// <summary>The colour of every outline.</summary>
    public static Color Ink => Color.Hex(0x1B2350);

    public static Tone Gold => Of(0xFFEA61, 0xFFAE1F, 0xD9700F);
    public static Tone Green => Of(0xA6F54C, 0x36C23E, 0x178539);
    public static Tone Blue => Of(0x62D2FF, 0x2683F5, 0x1A4FBF);
    public static Tone Teal => Of(0x7DF5DC, 0x14B8B0, 0x0B6E8C);
    public static Tone Pink => Of(0xFF9CCB, 0xFF3D8E, 0xB81C66);
    public static Tone Red => Of(0xFF8068, 0xEE3448, 0xA51A3F);
    public static Tone Orange => Of(0xFFC35C, 0xFF7A2B, 0xC23A2A);
    public static Tone Purple => Of(0xBC8CFF, 0x7C48E8, 0x4A27A6);
    public static Tone Snow => Of(0xFFFFFF, 0xD9E6FF, 0x97A9DE);
    public static Tone Night => Of(0x4553A8, 0x2F3A85, 0x222A66);

    /// <summary>A surface of this colour, lit from above.</summary>
    public Paint Face => new(Mid, Light);

    public static Tone Of(uint light, uint mid, uint dark) => new(Color.Hex(light), Color.Hex(mid), Color.Hex(dark));
}
