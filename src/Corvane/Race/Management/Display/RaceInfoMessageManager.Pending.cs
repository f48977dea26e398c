namespace Corvane.Race.Management.Display;

/// <summary>The help line of a race.</summary>
public sealed partial class RaceInfoMessageManager
{
    public static RaceInfoMessageManager Instance => field ??= new();

    public void DisplayStartRaceHelpMessage() { }

    public void HideMessage() { }
}
