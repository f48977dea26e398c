namespace Corvane.Input;

/// <summary>Keeps values that are not numbers away from the tools, and logs them by name.</summary>
public static class InputGuard
{
    public static bool IsNumber(
        float value,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string name = ""
    ) => float.IsFinite(value) || Refuse(name, value);

    public static bool IsNumber(
        Vector2 value,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string name = ""
    ) => value.IsValid || Refuse(name, value);

    private static bool Refuse(string name, object value)
    {
        Log.Error($"{name} is Nan: {value}");
        return false;
    }
}
