namespace Corvane.Characters;

/// <summary>Keeps an error that would come back every frame from flooding the log.</summary>
internal static class ErrorOnce
{
    public static void Report(ref bool wasSent, string text)
    {
        if (!wasSent)
            Log.Error(text);
        wasSent = true;
    }
}
