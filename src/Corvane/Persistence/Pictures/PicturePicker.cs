namespace Corvane.Persistence.Pictures;

/// <summary>Asks the player for a picture file, with at most one dialog open at a time.</summary>
public static class PicturePicker
{
    private static bool isBusy;

    /// <summary>Nothing is called when the player cancels.</summary>
    public static void Open(Action<string> picked)
    {
        if (isBusy)
            return;
        isBusy = true;
        try
        {
            Runtime.Host.PickPicture(
                LocalizationManager.Instance.GetLocalizedValue("SelectAnImage"),
                path =>
                {
                    isBusy = false;
                    if (!string.IsNullOrWhiteSpace(path))
                        Log.Guard(() => picked(path));
                }
            );
        }
        catch (Exception e)
        {
            isBusy = false;
            Log.Error($"Exception during OpenPictureSelector.Exception: {e}");
        }
    }
}
