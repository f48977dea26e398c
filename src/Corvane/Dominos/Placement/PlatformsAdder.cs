namespace Corvane.Dominos.Placement;

/// <summary>A domino further along a platform, which grows under the chain by one spacing.</summary>
public sealed class PlatformsAdder : Adder
{
    private const int MaxTry = 100_000;
    private const int PlatformParentChildren = 2;

    public override void AfterInstantiationsActions()
    {
        if (CurrentElement is not { } source)
            return;
        // A chain that runs on no platform, such as a plain row or the branches of a split, has none to lengthen: the
        // domino is laid all the same, which is no fault.
        if (FindPlatformParent(source) is not { } parent)
        {
            Log.Info("Parent of Platform element not found");
            return;
        }
        var platform = GeneratedElementsAccessor
            .GetReactionDirectActiveChildren(parent)
            .FirstOrDefault(child => child.KinematicType == KinematicType.Fix);
        if (platform is null)
        {
            Log.Info($"Platform parent {parent.Id} has no fixed child to lengthen");
            return;
        }
        Lengthen(platform, source);
    }

    protected override void GetElementsToGenerateInner()
    {
        var domino = InitElementAsDefaultDomino();
        domino.LocalAngle = CurrentElement is null
            ? DominoManager.Instance.GetCurrentDominoAngle()
            : GetNextDominoAngle();
        domino.RealCenterWorldPosition = DominoInstantiationPositionGetter.GetForwardPosition(CurrentElement, 1);
        AddToRetrievedElements(domino);
        AddElementToFutureCurrentElements(domino, true);
        AdderManager.Instance.SetElementToSelect(domino);
    }

    private static GeneratedElement? FindPlatformParent(GeneratedElement source)
    {
        var current = source;
        for (var tries = 0; tries < MaxTry; tries++)
        {
            if (GeneratedElementsAccessor.GetReactionDirectActiveChildren(current).Count == PlatformParentChildren)
                return current;
            if (current.IsAReactionTrunkElement() || current.GetReactionParentElement() is not { } parent)
                return null;
            current = parent;
        }
        return null;
    }

    private static void Lengthen(GeneratedElement platform, GeneratedElement source)
    {
        var spacing = DominoInstantiationPositionGetter.GetSpacing(source, CurrentSize);
        var (position, scale) = (platform.GameObject1.Transform.Position, platform.StandardWorldScale);
        // It grows at its front only: its back stays under the dominos already standing on it.
        var longer = (
            position + DominoStance.Of(source).Forward * (spacing * 0.5f),
            scale with
            {
                X = scale.X + spacing,
            }
        );
        Shape(platform, longer);
        // Undoing the domino takes the platform back to its length before it, and redoing it lengthens it again.
        CommandsManager.Instance.NoteTidying(
            new(() => Shape(platform, (position, scale)), () => Shape(platform, longer))
        );
    }

    private static void Shape(GeneratedElement platform, (Vector3 Position, Vector3 Scale) shape)
    {
        platform.GameObject1.Transform.Position = shape.Position;
        platform.RealCenterWorldPosition = shape.Position;
        platform.StandardWorldScale = shape.Scale;
        platform.SetNotStandardScaleFromStandardScale();
        platform.GameObject2.Transform.LocalScale = platform.NotStandardScale;
    }
}
