namespace Corvane.Dominos.State;

/// <summary>How a domino rests on the ground.</summary>
public enum DominoOrientationType
{
    Up,
    Side,
    Flat,
    Sonimod,
}
