/*
 * Holds the colour lists as arrays built once, when the class is first used, with Of turning
 * hexadecimal numbers into colours. The arrays are shared and their slots can be written, so
 * callers must treat them as read-only. Position carries meaning in the grouped tables: a row of
 * Palettes has ten slots, with main and second colours alternating over the first eight, and a row
 * of ColorTriplets has three. A new row must keep that length and order.
 */
namespace Corvane.Colors;

/// <summary>The colours that the game chooses from.</summary>
public static class ColorTables
{
    public static readonly Color[] Swatches = Of(
        0xF03A3A,
        0xFF8A1F,
        0xFFD52E,
        0x46C93A,
        0x1CC7C1,
        0x2F7DF6,
        0x8E4FE8,
        0xFF6FB5,
        0xFFFFFF,
        0x9AA1AD,
        0x22252B,
        0x8A5630,
        0xF5C9A0,
        0x1E7A3C,
        0x9ADCFF,
        0x1B2F8A
    );

    /// <summary>Even slots are a model's main colours, odd ones its second colours, and the last two its accents.</summary>
    public static readonly Color[][] Palettes =
    [
        Of(0xF2C078, 0xD1495B, 0xEDAE49, 0x00798C, 0xFAE3C6, 0x30638E, 0x8C5A3C, 0xFFFFFF, 0x66A182, 0x2E4057),
        Of(0x8ECAE6, 0xFB8500, 0x219EBC, 0xFFB703, 0xD6F0FA, 0xE85D3D, 0x023047, 0xFFFFFF, 0x6BCB9B, 0x5A6B7B),
        Of(0xFFC2D9, 0x7BDCB5, 0xF78FB3, 0x3DB2A0, 0xFFF0C9, 0x9B8CF2, 0x6D4C7D, 0xFFFFFF, 0xFFD45E, 0x7EC8F8),
        Of(0xA9714B, 0x6AB04C, 0xD9B38C, 0x3B7D3A, 0x7A4E2D, 0xBADC58, 0x3D3229, 0xF7F3E3, 0xE1563F, 0xF6C445),
    ];

    /// <summary>Body, trim and accent of a vehicle.</summary>
    public static readonly Color[][] ColorTriplets =
    [
        Of(0xE63946, 0x1D4E89, 0xFFC93C),
        Of(0xFFD23F, 0xEE4266, 0x3BCEAC),
        Of(0x2F7DF6, 0xFF8A1F, 0x9ADCFF),
        Of(0x2DBE6C, 0xFFD52E, 0x14604A),
        Of(0xFF6FB5, 0x7B4FE0, 0x5CE1E6),
        Of(0xFF7A1A, 0x143D73, 0x21B8C7),
        Of(0x7B3FE4, 0xB6E53A, 0xF25CA2),
        Of(0x12B5B0, 0xF9564F, 0xF3C677),
        Of(0xB3122E, 0xE8B04A, 0x5C1A33),
        Of(0x1B3FA8, 0xE63946, 0x58B4F5),
        Of(0x8BC926, 0x1982C4, 0xFFCA3A),
        Of(0xF45B2A, 0x2A9D8F, 0xE9C46A),
        Of(0x0F7A5A, 0xE07A2F, 0xC9D84A),
        Of(0x45B5F2, 0xF23D7F, 0x233D8F),
        Of(0xD6249F, 0xFFB020, 0x4A1F8F),
        Of(0xE8A317, 0x7A3B14, 0x2E86AB),
        Of(0xC6F221, 0xF2217E, 0x21C6F2),
        Of(0x3D5AFE, 0x00C896, 0xFFD600),
        Of(0xFF9E80, 0x80D8FF, 0xB388FF),
        Of(0x9C2C2C, 0x2C6E9C, 0xD9A441),
    ];

    /// <summary>
    /// Each of these has at least one channel of 0xE0 or more, so none comes near black.
    /// </summary>
    public static readonly Color[] FixedColorsForBlack = Of(0xF03A3A, 0xFF8A1F, 0xFFD52E, 0x7BE02E, 0x1CD3E8, 0xFF4FA8);
    /// <summary>
    /// Each of these has at least one channel of 0x33 or less, so none comes near white.
    /// </summary>
    public static readonly Color[] FixedColorsForWhite = Of(0xD92332, 0x1F5FD6, 0x14945A, 0xF2711C, 0x7335CC);
    /// <summary>
    /// Browns, each with more red than green and more green than blue.
    /// </summary>
    public static readonly Color[] TreeTrunkColors = Of(0x8A5A33, 0x74492A, 0x9C6B3F, 0x5F3D26, 0xA88058);
    /// <summary>
    /// Six greens and, last, one amber.
    /// </summary>
    public static readonly Color[] TreeLeavesColors = Of(
        0x4CAF3F,
        0x3B9A45,
        0x6CC24A,
        0x2E7D43,
        0x8DCB45,
        0x57B86B,
        0xE3A52F
    );
    public static readonly Color[] TreeColoredPartsColors = Of(0xE53935, 0xFB8C00, 0xFDD835, 0xF48FB1, 0x8E44AD);
    /// <summary>
    /// Trunk and leaves of flowers have separate lists, both made of greens only.
    /// </summary>
    public static readonly Color[] FlowerTrunkColors = Of(0x3F9E3A, 0x55AD3C, 0x2F8A45);
    public static readonly Color[] FlowerLeavesColors = Of(0x5DBE48, 0x74C94F, 0x43A85A);
    /// <summary>
    /// Bright colours, ending with a near-white.
    /// </summary>
    public static readonly Color[] FlowerColoredPartsColors = Of(
        0xF2414F,
        0xFF8FC2,
        0xFFD93B,
        0xFF9430,
        0xA86BF0,
        0x5AA9FF,
        0xFFF8EE
    );

    /// <summary>
    /// Reads each number as red, green and blue bytes: 0xFF8A1F is red 255, green 138, blue 31.
    /// ConvertAll keeps length and order, so a colour's slot is its place in the argument list.
    /// </summary>
    private static Color[] Of(params int[] colors) => Array.ConvertAll(colors, rgb => Color.FromHex(rgb));
}
