namespace Corvane.Testing;

/// <summary>A machine without a window, which notes what the game asks of it.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    public string DataFolder => dataFolder;
    public string GalleryFolder => Path.Combine(dataFolder, "Gallery");
    public DateTime Now { get; set; } = new(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);
    public string SystemLanguage { get; set; } = "en";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public List<string> ShownFiles { get; } = [];

    /// <summary>The file that the player will choose in the picture dialog; null cancels it.</summary>
    public string? PictureToPick { get; set; }

    /// <summary>Whether the machine has nothing to open links with, as one without a browser or a mail program.</summary>
    public bool RefusesLinks { get; set; }

    public bool OpenLink(string url)
    {
        if (!RefusesLinks)
            OpenedLinks.Add(url);
        return !RefusesLinks;
    }

    public void ShowFile(string path) => ShownFiles.Add(path);

    /// <summary>The title of the last picture dialog; null before the first.</summary>
    public string? PictureDialogTitle { get; private set; }

    public void PickPicture(string title, Action<string?> picked)
    {
        PictureDialogTitle = title;
        MainThread.Post(() => picked(PictureToPick));
    }

    /// <summary>Raised when a frame would be drawn.</summary>
    public event Action? Drawing;

    public void DrawFrame() => Drawing?.Invoke();
}
