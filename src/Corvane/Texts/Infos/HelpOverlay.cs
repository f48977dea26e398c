namespace Corvane.Texts.Infos;

/// <summary>Reaches the tutorials' help panel.</summary>
public static class HelpOverlay
{
    /// <summary>Null in a build without tutorials.</summary>
    public static TutoHelpMB? Panel => BuiltGames.HasTutorials ? TutoHelpMB.Instance : null;
}
