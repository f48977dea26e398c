namespace Corvane.Engine.Platform;

/// <summary>What the machine that runs the game provides; the desktop and the tests each have one.</summary>
public partial interface IHost
{
    /// <summary>The folder that holds the player's files; it exists.</summary>
    string DataFolder { get; }

    /// <summary>The folder in which pictures are kept for the player to find outside the game.</summary>
    string GalleryFolder { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The system's language as a tag such as "fr" or "zh-CN".</summary>
    string SystemLanguage { get; }

    /// <summary>The text on the system's clipboard.</summary>
    string Clipboard { get; set; }

    /// <summary>Hands a link to the browser or the mail program; false when the system would not take it.</summary>
    bool OpenLink(string url);

    /// <summary>Shows a file in the system's file manager.</summary>
    void ShowFile(string path);

    /// <summary>Lets the player choose a picture file in a dialog with that title; the answer comes on the main thread, null when cancelled.</summary>
    void PickPicture(string title, Action<string?> picked);

    /// <summary>Draws the scene and the interface as they now are.</summary>
    void DrawFrame();
}
