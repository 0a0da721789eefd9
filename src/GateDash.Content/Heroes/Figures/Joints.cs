namespace GateDash.Content;

/// <summary>The names by which clips find the parts of a figure. A figure has only those that it needs.</summary>
internal static class Joints
{
    public const string Whole = "Whole";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Lids = "Lids";
    public const string Grin = "Grin";
    public const string Pout = "Pout";
    public const string Crest = "Crest";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string LeftWing = "LeftWing";
    public const string RightWing = "RightWing";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";
    public const string Cape = "Cape";
    public const string CapeTip = "CapeTip";
    public const string Ammo = "Ammo";
    public const string Swipe = "Swipe";
    public const string Marker = "Marker";

    /// <summary>What a hand holds. No clip moves it.</summary>
    public const string Item = "Item";
}
