namespace Corvane.Dominos.Placement;

/// <summary>Says where the next domino goes.</summary>
public static partial class DominoInstantiationPositionGetter
{
    public static Vector3 GetInstantiationWorldPosition(GeneratedElement? currentDomino) =>
        DominoManager.Instance.Data.InitialPosition;
}
