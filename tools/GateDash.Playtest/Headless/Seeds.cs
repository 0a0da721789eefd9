namespace GateDash.Playtest;

/// <summary>Makes independent games out of seeds that are counted off one by one.</summary>
internal static class Seeds
{
    /// <summary>Neighbouring seeds give <see cref="Random"/> related numbers, which would bias a whole run of games.</summary>
    public static int Scramble(int seed)
    {
        ulong mixed = (ulong)seed * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 32)) * 0xD6E8FEB86659FD93;
        return (int)(mixed >> 33);
    }
}
