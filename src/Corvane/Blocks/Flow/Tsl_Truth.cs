namespace Corvane.Blocks.Flow;

/// <summary>How block values read as true or false: exactly "1" or "true", case and blanks included.</summary>
public static class Tsl_Truth
{
    public const string True = "1";
    public const string False = "0";

    public static bool IsTrue(string? text) => text is "1" or "true";

    public static string Of(bool value) => value ? True : False;
}
