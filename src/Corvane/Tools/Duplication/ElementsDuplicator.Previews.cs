/*
 * Builds, lights up and clears the previews among which a side is picked. A build clears the old
 * previews, then runs DuplicateElementLoop once per side for each selected element with isFake
 * set, and adds a plain box when that loop reaches its limit. Copies and boxes alike enter
 * duplicatedElements through KeepAsPreview, and ClearDuplicates takes them out of the scene from
 * that list. CopySideHighlighter reads the list and calls LightUpSide with the side under the
 * mouse. ReallyCreateDuplicateElement clears the previews before it makes real copies, then builds
 * new ones.
 */
namespace Corvane.Tools.Duplication;

// The see-through copies on the six sides of each selected element.
public sealed partial class ElementsDuplicator
{
    private const int Sides = 6;
    /// <summary>
    /// A ceiling, not a fixed value: Copy takes the smaller of this and the source's own alpha, so
    /// an opaque source is previewed at 0.4 and one at 0.2 stays at 0.2.
    /// </summary>
    private const float PreviewAlpha = 0.4f;
    private const float BoxAlpha = 0.25f;
    private const float LitAlpha = 0.75f;

    private readonly List<GeneratedElement> duplicatedElements = [];
    /// <summary>
    /// Lets LightUpSide, which is called frame after frame, recolour the previews only when the
    /// side changes.
    /// </summary>
    private int litSide = Constants.UndefinedId;

    public IReadOnlyList<GeneratedElement> DuplicatedElements => duplicatedElements;

    public void CreateTransparentDuplicatesForEachSelectedElement()
    {
        ClearDuplicates();
        foreach (var element in SelectedElements.Instance.GetActiveSelectedElements())
        {
            var copied = element.IsASingleChildInInvisibleElementAndApplyOnChildren()
                ? element.GetParentElement()!
                : element;
            // A group on its way out takes its shape with it: there is nothing left to copy.
            if (copied.IsActive)
                CreateTransparentDuplicates(copied);
        }
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
    }

    public void RebuildTransparentIfNeeded()
    {
        if (duplicatedElements.Count > 0)
            CreateTransparentDuplicatesForEachSelectedElement();
    }

    /// <summary>Shows the copies of one side less see-through than the others; an undefined side lights none.</summary>
    public void LightUpSide(int side)
    {
        if (side == litSide)
            return;
        litSide = side;
        // The lit colour goes to ShowColor and is not stored in Color, so passing Color again puts
        // a preview back to its own look.
        foreach (var preview in duplicatedElements)
            preview.ShowColor(
                preview.DuplicateSideId == side
                    ? preview.Color.WithAlpha(MathF.Max(preview.Color.A, LitAlpha))
                    : preview.Color
            );
    }

    public void ClearDuplicates()
    {
        // Without this reset, new previews on the side that was lit before would stay dim, because
        // LightUpSide would see no change and return.
        litSide = Constants.UndefinedId;
        foreach (var preview in duplicatedElements)
        {
            GOPooler.Instance.Recycle(preview);
            Registry.RemoveFromList(preview);
        }
        duplicatedElements.Clear();
        // Each preview took an id from the same counter as real elements, so the maximum is worked
        // out again once they have left the registry.
        MaxElementIdManager.Instance.RecomputeCurrentMaxId();
    }

    private void CreateTransparentDuplicates(GeneratedElement element)
    {
        if (
            !ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePositionAndSetTopParent(
                element,
                useLocalSpace: true,
                out var size,
                out var middle
            )
        )
        {
            Log.Info("Leave on error");
            return;
        }
        Registry.BreakTreeLoops();
        for (var side = 0; side < Sides; side++)
        {
            var shift = DuplicateShiftComputer.ComputeShift(element, side, size);
            var copy = DuplicateElementLoop(
                element,
                element.ParentId,
                isFake: true,
                side,
                shift,
                createEvenAtSamePosition: false,
                selectParameters: true,
                duplicateChildren: true
            );
            // Each call of the loop restarts the count, so it is read before the next side. The
            // top counts as one of the 30.
            if (copy is not null && NbChildrenGenerated >= MaxFakeChildren)
                CreateTransparentBox(middle + shift, size, element, side);
        }
    }

    // Stands for the part of a big model that is not previewed.
    private void CreateTransparentBox(Vector3 worldPosition, Vector3 size, GeneratedElement element, int side)
    {
        if (CloneAt(element, worldPosition, isFake: true, side) is not { } box)
            return;
        box.PrefabType = PrefabType.Cube;
        box.StandardWorldScale = size;
        box.NotStandardScale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(size, PrefabType.Cube);
        box.Color = Color.White.WithAlpha(BoxAlpha);
        // The box comes from CloneAt and not from Copy, so it has to get its id, parent and
        // preview registration here.
        box.Id = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        box.ParentId = Constants.TrunkId;
        if (!Instantiate(box))
        {
            Log.Error("Error during box instantiation");
            return;
        }
        KeepAsPreview(box);
        PrefabConverter.ApplySize(box.GameObject2, size, PrefabType.Cube);
        // The size was measured along the element's own axes, so the box fits only when turned by
        // the element's angle.
        box.GameObject2.Transform.SetPose(worldPosition, element.WorldAngle);
    }

    private void KeepAsPreview(GeneratedElement preview)
    {
        preview.GameObject1.Transform.SetParent(ScenesManager.Instance.InGameManagerMB.DuplicatesTransform);
        preview.GameObject2.Transform.SetParent(ScenesManager.Instance.InGameManagerMB.DuplicatesTransform);
        duplicatedElements.Add(preview);
    }
}
