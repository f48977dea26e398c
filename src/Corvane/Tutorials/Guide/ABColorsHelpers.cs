/*
 * Sets the alpha and colliders of the guide's elements, which it finds through the shared build
 * order. The two sweeps also record LastIndex, where the automatic build stops: until one has run
 * it is -1 and the build loop does nothing. Blinking touches one element per call, with one
 * counter for all.
 */
namespace Corvane.Tutorials.Guide;

/// <summary>How the guide model looks: earlier steps gone, later ones faint, and the current one blinking.</summary>
public sealed class ABColorsHelpers
{
    public const float FaintAlpha = 0.09f;

    private readonly CounterUpDown counter = new(100, 30, true, 0, 0.6f, 90, false, false);

    public static ABColorsHelpers Instance => field ??= new();

    public int LastIndex { get; private set; } = -1;

    /// <summary>The alpha the current element blinks with.</summary>
    public float BlinkAlpha => counter.GetValue();

    private static ABPrepareTerminate Order => ABPrepareTerminate.Instance;

    public void SetHighlyTransparentColor(int step, int lastStep, bool activate)
    {
        if (step < 0 || step > lastStep || Order.GetInfo(step) is null || Order.GetElement(step) is not { } element)
            return;
        // Steps not activated get alpha 0 and lose their collider along with their look.
        element.SetTransparency(activate ? FaintAlpha : 0);
        element.UpdateCollider(activate, isTrigger: false);
    }

    /// <summary>
    /// With five elements and startStep 2, elements 0 and 1 vanish and 2 to 4 turn faint.
    /// </summary>
    public void SetHighlyTransparentAllElements(int startStep)
    {
        LastIndex = Order.Count - 1;
        for (int i = 0; i < Order.Count; i++)
            SetHighlyTransparentColor(i, LastIndex, i >= startStep);
    }

    public void SetTransparentAllElementsAndInitIndex()
    {
        LastIndex = Order.Count - 1;
        for (int i = 0; i < Order.Count; i++)
            SetHighlyTransparentColor(i, LastIndex, true);
    }

    public void BlinkCurrentElement(int step)
    {
        if (Order.GetInfo(step) is null || Order.GetElement(step) is not { } element)
            return;
        // The counter moves only here, so the calls set the blinking pace.
        counter.UpdateCount();
        element.SetTransparency(counter.GetValue());
    }
}
