/*
 * Lays the grid out in rows of two, even ranks to the left and odd to the right, with a lone racer
 * centred.
 */
namespace Corvane.Race.Management.Starting;

/// <summary>Turns a grid rank into a distance behind the start line and a side.</summary>
public static class RaceStartPositionsShiftsComputer
{
    public const float InitialForwardDistance = 3.0f;
    public const float InitialForwardDistanceBetweenRows = 7.5f;
    public const float ColumnSideShift = 2.0f;

    public static void ComputeShifts(int nbPlayers, int initialRanking, out float forwardShift, out float sideShift)
    {
        if (nbPlayers == 1)
        {
            (forwardShift, sideShift) = (InitialForwardDistance, 0);
            return;
        }
        // The integer division comes first, so ranks 2 and 3 share a row at 3 + 1 * 7.5 = 10.5.
        forwardShift = InitialForwardDistance + initialRanking / 2 * InitialForwardDistanceBetweenRows;
        sideShift = initialRanking % 2 == 0 ? -ColumnSideShift : ColumnSideShift;
    }
}
