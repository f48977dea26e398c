namespace Corvane.Tools.Taps;

/// <summary>What every tap on the scene does, whatever the tool.</summary>
public static class Tap
{
    /// <summary>Folds the list of tools away, and ends the hint that shows how to move the view.</summary>
    public static void Begin()
    {
        InGameUIHandler.Instance.HideModesButtons();
        EndHint();
    }

    public static void EndHint() => NavigationInfoVisibility.Instance.SetFirstSecondsDone();
}
