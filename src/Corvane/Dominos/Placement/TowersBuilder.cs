namespace Corvane.Dominos.Placement;

/// <summary>
/// Stacks dominos into a tower on the current domino, in storeys of four: two upright a domino's height apart, then
/// two flat across them, each pair a domino's width higher.
/// </summary>
public sealed class TowersBuilder
{
    private int elementIndex;
    private GeneratedElement? firstElement;
    private Vector3 size;

    public static TowersBuilder Instance => field ??= new();

    public int ElementIndex => elementIndex;

    public void StartNewTowerFromCurrentElement()
    {
        firstElement = DominoManager.Instance.CurrentDominoElement;
        size = firstElement?.StandardWorldScale ?? DominosDataMB.DominoSize;
        elementIndex = 1;
    }

    public Vector3 GetPosition()
    {
        if (!EnsureStarted())
        {
            Log.Error("Unexpected null CurrentDominoElement");
            return Vector3.Zero;
        }
        return firstElement!.GO1Position() + ComputeShift();
    }

    public Vector3 ComputeShift()
    {
        var (w, h, t) = (size.X, size.Y, size.Z);
        var k = 2 * (elementIndex / 4);
        return (elementIndex % 4) switch
        {
            0 => new(0, w * k, 0),
            1 => new(0, w * k, h - t),
            2 => new(t * 0.5f - h * 0.5f, w * (k + 1), h * 0.5f - t * 0.5f),
            _ => new(h * 0.5f - t * 0.5f, w * (k + 1), h * 0.5f - t * 0.5f),
        };
    }

    public Quaternion ComputeAngleShift() =>
        elementIndex % 4 is 2 or 3 ? Quaternion.FromEuler(90, 0, 0) : Quaternion.Identity;

    /// <summary>Before any tower, one is started from the current domino; with none, no turn.</summary>
    public Quaternion GetAngle()
    {
        if (!EnsureStarted() || firstElement?.GameObject1 is not { } pose || !pose.Exists())
            return Quaternion.Identity;
        return pose.Transform.Rotation * ComputeAngleShift();
    }

    public void IncreaseElementIndex() => elementIndex++;

    public void Reset()
    {
        firstElement = null;
        elementIndex = 0;
    }

    private bool EnsureStarted()
    {
        if (firstElement is null && DominoManager.Instance.CurrentDominoElement is not null)
            StartNewTowerFromCurrentElement();
        return firstElement is not null;
    }
}
