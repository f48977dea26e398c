namespace Corvane.Blocks.Motion;

/// <summary>
/// Colours the target with a colour of the rainbow by its name, or a random one. A name it does not know makes the
/// target clear, as a colour with nothing in it.
/// </summary>
public sealed class Tsl_Ins_ChangeColor : Tsl_InstructionBase
{
    public I_Tsl_BlockSectionHeaderInput? _input0;

    private static readonly Dictionary<string, string> Named = new(StringComparer.Ordinal)
    {
        ["Red"] = "#FF0000",
        ["Orange"] = "#FF7F00",
        ["Yellow"] = "#FFFF00",
        ["Green"] = "#00FF00",
        ["Blue"] = "#0000FF",
        ["Indigo"] = "#2E2B5F",
        ["Violet"] = "#8B00FF",
    };

    public override void Function()
    {
        _input0 = FirstInput();
        var color = ColorOf(_input0?.StringValue ?? "");
        if (Tsl_TargetLook.Acting(TargetObject) is { } target && target.Owner.GetInChildren<Drawable>() is { } view)
        {
            var material = view.Material;
            material.Color = color;
            material.IsTransparent = color.A < 1;
        }
        ExecuteNextInstruction();
    }

    public static Color ColorOf(string name)
    {
        if (name == "Random")
        {
            float red = Rng.Value;
            float green = Rng.Value;
            float blue = Rng.Value;
            return new(red, green, blue, 255);
        }
        return Named.TryGetValue(name, out var hex) && Color.TryParseHex(hex, out var color) ? color : new(0, 0, 0, 0);
    }
}
