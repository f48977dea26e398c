namespace Corvane.Dominos.Placement;

/// <summary>A domino further along a platform, which grows under the chain by one spacing.</summary>
public sealed class PlatformsAdder : Adder
{
    private const int MaxTry = 100_000;
    private const int PlatformParentChildren = 2;

    // How far a domino's foot may be from a platform's top and still stand on it.
    private const float StandingGap = 0.01f;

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
        // Stairs that came down to the ground leave their lowest step behind the chain: grown, it reached into the
        // dominos standing on the ground beyond it.
        if (!StandsOn(source, platform))
        {
            Log.Info($"Domino {source.Id} does not stand on platform {platform.Id}");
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

    // Whether the domino's foot rests on the platform's top: a platform is a step laid flat, its thickness upright.
    private static bool StandsOn(GeneratedElement domino, GeneratedElement platform)
    {
        var foot = domino.GO1Position().Y - DominoStance.Of(domino).HalfHeightOf(domino.StandardWorldScale);
        var top = platform.GO1Position().Y + platform.StandardWorldScale.Z * 0.5f;
        return MathF.Abs(foot - top) < StandingGap;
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
