namespace Corvane.Tools.Animations.Frames;

/// <summary>Knows which elements are the frames of which. The frames are ordinary elements, and this link is not saved.</summary>
public sealed class AnimatorElementsAccessor
{
    // A deleted frame keeps its place in its film, since undo can bring it back.
    private readonly List<List<GeneratedElement>> films = [];
    private List<GeneratedElement> film = [];

    public List<GeneratedElement> Frames { get; private set; } = [];
    public int NbFrames => Frames.Count;

    /// <summary>
    /// A frame that is being deleted, by itself or with a group or model above it, is gone already: a frame inside a
    /// deleted group, such as the steering box that the forward tool puts round it, or a part of a model that the delete
    /// tool takes, is marked only when the shot lands, and until then the panel would add to it or select it.
    /// </summary>
    public static bool IsPresent(GeneratedElement frame) =>
        frame is { IsRemoved: false, IsDoomed: false } && IsOfThisCreation(frame);

    /// <summary>Takes the frames that the element is one of, or starts with it alone.</summary>
    public void InitSelectedElement(GeneratedElement element)
    {
        films.RemoveAll(each => each.Count(IsOfThisCreation) < 2);
        film = films.Find(each => each.Contains(element)) ?? [element];
        if (film.Count == 1)
            films.Add(film);
        UpdateFramesNumbers();
    }

    /// <summary>Takes note of the frames that went or came back, and says whether there were any.</summary>
    public bool UpdateFramesNumbers()
    {
        // By reference, since an element of another creation may have the same id.
        if (Frames.SequenceEqual<GeneratedElement>(film.Where(IsPresent), ReferenceEqualityComparer.Instance))
            return false;
        Frames = film.FindAll(IsPresent);
        return true;
    }

    /// <summary>The index wraps round at both ends.</summary>
    public GeneratedElement GetPos(int index) => Frames[ListH.WrapIndex(Frames, index)];

    /// <summary>Puts a copy of a frame right after it.</summary>
    public bool AddFrame(int currentFrameIndex)
    {
        var source = Frames[currentFrameIndex];
        // What the game puts in the scene and never saves, such as a race's cars, holds no frame of the player's:
        // the frame would be saved under a parent that the file does not hold.
        var parentId = source.GetParentElement() is { IsNotSavable: true } ? Constants.TrunkId : source.ParentId;
        var copy = ElementsDuplicator.Instance.DuplicateElementLoop(
            source,
            parentId,
            isFake: false,
            0,
            Vector3.Zero,
            createEvenAtSamePosition: true,
            selectParameters: true,
            duplicateChildren: true
        );
        if (copy is null)
        {
            Log.Error("no duplicatedElement");
            return false;
        }
        CreateObjectForCurvedLinesCommandFactory.Instance.CreateCreateObjectForCurvedLinesCommand(copy.Id);
        film.Insert(film.IndexOf(source) + 1, copy);
        return UpdateFramesNumbers();
    }

    public void DeleteFrame(int currentFrameIndex)
    {
        Frames[currentFrameIndex].DeselectAllThenSelect();
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        UpdateFramesNumbers();
    }

    private static bool IsOfThisCreation(GeneratedElement frame) =>
        GeneratedElementsManager.Instance.GetElementWithoutError(frame.Id) == frame;
}
