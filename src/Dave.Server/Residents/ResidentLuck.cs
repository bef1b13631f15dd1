namespace Dave.Server;

/// <summary>
/// A resident's fortune on one occasion, such as a day or a tournament. It is the same whenever it is asked for, so what
/// residents achieve needs no storing and goes on while the server is off.
/// </summary>
internal readonly struct ResidentLuck(int residentId, int occasion)
{
    /// <summary>One of its independent draws, from 0 up to 1.</summary>
    public double this[int draw] =>
        (Mix(Mix(Mix((ulong)residentId) + (ulong)occasion) + (ulong)draw) >> 11) / (double)(1UL << 53);

    // SplitMix64: seeding a Random for each resident and day would cost far more than the ranking itself.
    private static ulong Mix(ulong bits)
    {
        bits += 0x9e3779b97f4a7c15;
        bits = (bits ^ (bits >> 30)) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ (bits >> 27)) * 0x94d049bb133111eb;
        return bits ^ (bits >> 31);
    }
}
