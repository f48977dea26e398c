namespace Corvane.Desktop.Developer;

/// <summary>What the commands for developers share.</summary>
internal static class DeveloperCommand
{
    /// <summary>Prints the reason and gives the exit code of a failure.</summary>
    public static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
