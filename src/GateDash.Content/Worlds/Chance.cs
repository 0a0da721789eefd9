namespace GateDash.Content;

/// <summary>The draws that scenery makes from its own seeded numbers.</summary>
internal static class Chance
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>The level unit vector that many degrees to the right of straight ahead.</summary>
    public static Vector3 Bearing(float degrees) => new(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180));
}
