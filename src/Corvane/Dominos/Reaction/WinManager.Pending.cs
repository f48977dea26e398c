namespace Corvane.Dominos.Reaction;

/// <summary>Tells whether one push toppled everything.</summary>
public sealed partial class WinManager
{
    public static WinManager Instance => field ??= new();

    public void OnElementManuallyPushed(int elementId) { }
}
