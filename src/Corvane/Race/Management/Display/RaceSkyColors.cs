namespace Corvane.Race.Management.Display;

/// <summary>
/// The palettes of race skies. The tops run from day blues through dusk to night; the bottoms are the pale glows
/// near the horizon that go with them, by the pairs of the sky definition.
/// </summary>
public static class RaceSkyColors
{
    private static readonly int[] Tops =
    [
        0x2E86F5,
        0x3D8FF2,
        0x59A8FF,
        0x1B63D6,
        0x1FB6E8,
        0x7B5CE0,
        0x4A2E9E,
        0x2C7DA0,
        0x1E6FD9,
        0x3A56C9,
        0x0F4C9E,
        0xE86FB7,
        0xF28A5C,
        0x1B3FA8,
        0x6A3FB8,
        0xC9353F,
        0x8E44AD,
        0x0C2D6B,
        0x1D1147,
        0x06222E,
        0x2B84C7,
        0x5E9CE8,
        0x3579D4,
        0x4DA3E8,
        0x16245C,
        0x23134F,
        0x0A1A3A,
        0x31407A,
        0x04050C,
        0x5FB4F0,
        0x2A9DF4,
        0x14345E,
    ];

    private static readonly int[] Bottoms =
    [
        0xFFE3D6,
        0xFFF1C9,
        0xE4FBF4,
        0xFFC46B,
        0xFFB38A,
        0xF9A8D4,
        0xFFD6E8,
        0xFFE9B0,
        0xFFD28F,
        0xFFB86B,
        0xC7F0FF,
        0x9CC4FF,
        0xB8A5F2,
        0xF5C1A0,
        0xFFCFA3,
        0x8A4FC2,
        0x2FA88A,
        0x4E6FD1,
        0x252E4D,
        0xD3EAFF,
        0xE8F4FF,
        0xF1F4F8,
        0xFDF3E1,
        0xDDF2FF,
        0xC9E7FF,
        0xF4F0FF,
        0xEAF7EE,
        0xFFF6E0,
        0x3B2A66,
    ];

    public static void Fill(List<Color> tops, List<Color> bottoms)
    {
        tops.AddRange(Tops.Select(hex => Color.FromHex(hex)));
        bottoms.AddRange(Bottoms.Select(hex => Color.FromHex(hex)));
    }
}
