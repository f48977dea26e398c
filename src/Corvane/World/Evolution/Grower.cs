/*
 * Raises a model from the ground as a routine on the evolution behaviour, scaling and moving it
 * together once a frame. Grow measures the model and starts the routine, and IsGrowing reads the
 * routine it stored.
 */
using System.Collections;

namespace Corvane.World.Evolution;

/// <summary>Grows a model out of the ground, one percent a frame.</summary>
public sealed class Grower(GeneratedElement? topElement)
{
    private const int FirstPercentage = 5;
    private const int LastPercentage = 99;

    private Routine? growth;

    public Grower(Item item)
        : this(item.TopElement()) { }

    public bool IsGrowing => growth is { IsRunning: true };

    public void Grow()
    {
        // A missing element or a failed measurement is only logged, and growth keeps its former
        // value.
        if (
            topElement is not null
            && ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(topElement, out var size, out _)
        )
            growth = ScenesManager.Instance.InGameManagerMB.EvolutionMB.StartRoutine(GrowInner(topElement, size.Y));
        else
            Log.Error($"Unexpected could not compute size of model with _topElement {topElement?.Id}");
    }

    private static IEnumerator GrowInner(GeneratedElement model, float height)
    {
        var end = model.RealCenterWorldPosition;
        // Starting half a height lower keeps the foot still for a model placed by its centre: at
        // height 2 and share 0.5 the centre is 0.5 below its end and half the height is 0.5, so
        // the foot stays 1 below.
        var start = end + Vector3.Down * height / 2;
        // A removed model's objects may already serve another element.
        for (int percentage = FirstPercentage; percentage <= LastPercentage && model.IsActive; percentage++)
        {
            float share = percentage / 100f;
            model.GameObject1.Transform.LocalScale = new(share);
            model.GameObject1.Transform.Position = Vector3.Lerp(start, end, share);
            yield return Wait.Frame;
        }
    }
}
