namespace Corvane.Tools.Animations.Frames;

/// <summary>Knows which elements are the frames of which. The frames are ordinary elements, and this link is not saved.</summary>
public sealed class AnimatorElementsAccessor
{
    private readonly List<List<GeneratedElement>> films = [];

    public List<GeneratedElement> Frames { get; private set; } = [];
    public int NbFrames => Frames.Count;

    public static bool IsPresent(GeneratedElement frame) =>
        GeneratedElementsManager.Instance.FindActive(frame.Id) == frame;

    /// <summary>Takes the frames that the element is one of, or starts with it alone.</summary>
    public void InitSelectedElement(GeneratedElement element)
    {
        films.ForEach(film => film.RemoveAll(frame => !IsPresent(frame)));
        films.RemoveAll(film => film.Count < 2);
        Frames = films.Find(film => film.Contains(element)) ?? [element];
        if (NbFrames == 1)
            films.Add(Frames);
    }

    /// <summary>The index wraps round at both ends.</summary>
    public GeneratedElement GetPos(int index) => Frames[ListH.WrapIndex(Frames, index)];

    /// <summary>Puts a copy of a frame right after it.</summary>
    public bool AddFrame(int currentFrameIndex)
    {
        var source = Frames[currentFrameIndex];
        var copy = ElementsDuplicator.Instance.DuplicateElementLoop(
            source,
            source.ParentId,
            isFake: false,
            0,
            Vector3.Zero,
            createEvenAtSamePosition: true,
            selectParameters: true,
            duplicateChildren: true
        );
        if (copy is null)
            Log.Error("no duplicatedElement");
        else
            Frames.Insert(currentFrameIndex + 1, copy);
        return copy is not null;
    }

    public void DeleteFrame(int currentFrameIndex)
    {
        Frames[currentFrameIndex].SetElementAsRemovedAndRemoveHisChildren();
        Frames.RemoveAt(currentFrameIndex);
    }
}
