using Google.FlatBuffers;

namespace Corvane.Dominos.Reaction;

/// <summary>
/// The creation as it stood when play began, kept in memory as the bytes of a file, so that stopping and resetting
/// bring back exactly that, whatever the auto-save could or could not write.
/// </summary>
public sealed class PlayStartSnapshot
{
    private const string Source = "play start";

    // A file keeps colours to two decimals; the chain's colours, from which the next domino's is worked out, come back
    // as they were.
    private const float ColorRounding = 0.0051f;

    private readonly Dictionary<int, Color> colors = [];
    private byte[]? bytes;
    private string filename = FileNames.AutoSavedFilename;
    private bool wasUnsaved;

    public bool IsTaken => bytes is not null;

    /// <summary>
    /// False when the scene does not hold the whole creation, or it cannot be written down. The copy taken before is then
    /// kept: a play refused while a reset brings the chain back, which goes on playing once it is back, leaves stop what
    /// the chain stood as.
    /// </summary>
    public bool Take()
    {
        if (DataLoader.Instance.IsSceneIncomplete)
            return false;
        if (
            !DataSaver.Instance.SavedDataGenerator.GenerateSavedData(
                TargetManager.Instance.Target.Owner,
                isExporting: false,
                isAutoSave: true,
                needNewGuid: false,
                out var data
            )
        )
            return false;
        var builder = CreationsFBBGenerator.GenerateCreationsFBB(data);
        bytes = builder.SizedByteArray();
        colors.Clear();
        foreach (var element in GeneratedElementsManager.Instance.Elements.Values)
        {
            if (element.IsInCreation)
                colors[element.Id] = element.Color;
        }
        filename = DataSaver.Instance.CurrentCreationFilename is { Length: > 0 } name
            ? name
            : FileNames.AutoSavedFilename;
        wasUnsaved = DataSaver.Instance.HasSomethingChanged;
        return true;
    }

    /// <summary>Builds the scene again from the snapshot, as a load of the auto-save would.</summary>
    public bool Restore()
    {
        if (bytes is null)
            return false;
        FromFlatDataCreationGetter.GetCreations(Source, new ByteBuffer(bytes), out var creations, wanted: 1);
        if (creations.FirstOrDefault() is not { } data)
            return false;
        var loader = DataLoader.Instance;
        loader.LoadType = LoadType.LoadFromOpenButton;
        var code = LoadingReturnedCode.Success;
        var isLoaded = loader.PrepareDataAndLoadUIBasedOnLoadingReturnedCode(
            filename,
            fromModels: false,
            CreationFileNamesAccessor.GetCreationPath(filename),
            ref code,
            data,
            reset: true
        );
        if (isLoaded && wasUnsaved)
            DataSaver.Instance.MarkRestoredWorkAsUnsaved();
        return isLoaded;
    }

    /// <summary>
    /// Gives each shape that came back its colour from before the file rounded it. A shape whose colour changed by more
    /// than the rounding is left as it is.
    /// </summary>
    public void PutBackColors()
    {
        var registry = GeneratedElementsManager.Instance;
        foreach (var (id, color) in colors)
        {
            if (
                registry.GetElementWithoutError(id) is { IsInCreation: true } element
                && IsRoundedFrom(element.Color, color)
            )
                element.SetColor(color, force: true);
        }
    }

    public void Forget()
    {
        bytes = null;
        colors.Clear();
    }

    private static bool IsRoundedFrom(Color rounded, Color color) =>
        MathF.Abs(rounded.R - color.R) < ColorRounding
        && MathF.Abs(rounded.G - color.G) < ColorRounding
        && MathF.Abs(rounded.B - color.B) < ColorRounding
        && MathF.Abs(rounded.A - color.A) < ColorRounding;
}
