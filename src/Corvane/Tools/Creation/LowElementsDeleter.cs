namespace Corvane.Tools.Creation;

/// <summary>Sweeps away elements that fell out of the world or lost their scene objects.</summary>
public sealed class LowElementsDeleter
{
    private const float LowestPosition = -1000;

    public static LowElementsDeleter Instance => field ??= new();

    /// <summary>False, after removing it, when the element is broken.</summary>
    public static bool CheckDeleteErroredElement(GeneratedElement elementUsed)
    {
        if (IsSound(elementUsed.GameObject1) && IsSound(elementUsed.GameObject2))
            return true;
        AutoDeleteElement(elementUsed);
        Log.Error($"CheckAndDeleteLowObjects - Problem with Element {elementUsed.Id} {elementUsed}");
        return false;

        static bool IsSound(SceneObject part) => part.Exists() && !float.IsNaN(part.Transform.Position.Y);
    }

    public static void AutoDeleteElement(GeneratedElement elementUsed) =>
        elementUsed.SetElementAsRemovedAndRemoveHisChildren();

    public void CheckAndDeleteLowObjects()
    {
        try
        {
            // Children go with their parent, so some of the list is gone by the time it is reached.
            foreach (var element in GeneratedElementsManager.Instance.GetActiveElements().ToList())
                if (
                    !element.IsRemoved
                    && CheckDeleteErroredElement(element)
                    && element.GO2Position().Y < LowestPosition
                )
                    AutoDeleteElement(element);
        }
        catch (Exception exception)
        {
            Log.Error("Error during CheckAndDeleteLowObjects. " + exception);
        }
    }
}
