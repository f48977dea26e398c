namespace Corvane.Dominos.State;

/// <summary>How a chain divides into branches.</summary>
public enum SplitType
{
    Classic2,
    Triangle,
    LargeDomino,
}
