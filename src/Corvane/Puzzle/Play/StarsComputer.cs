namespace Corvane.Puzzle.Play;

/// <summary>How many stars a time earns, against the time that earns three.</summary>
public static class StarsComputer
{
    public const float OneStarCoeff = 3.5f;

    public static int ComputeNbStars(float currentDuration_Time, float threeStarsTime)
    {
        if (currentDuration_Time < threeStarsTime)
            return 3;
        if (currentDuration_Time < 2 * threeStarsTime)
            return 2;
        return currentDuration_Time < OneStarCoeff * threeStarsTime ? 1 : 0;
    }
}
