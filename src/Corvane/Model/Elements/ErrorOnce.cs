namespace Corvane.Model.Elements;

/// <summary>An error that could repeat every frame, and is therefore logged only the first time.</summary>
internal struct ErrorOnce
{
    private bool wasSent;

    /// <summary>Logs the text unless this error was logged before, and tells whether it did.</summary>
    public bool Report(string text)
    {
        if (wasSent)
            return false;
        wasSent = true;
        Log.Error(text);
        return true;
    }
}
