namespace Corvane.Persistence.Formats;

/// <summary>How a world item's behaviour is stored: one table read both ways, so that saving and loading agree.</summary>
public static class StoredBehaviors
{
    private static readonly (BehaviorType Live, BehaviorTypeEnumF Stored)[] Pairs =
    [
        (BehaviorType.Fix, BehaviorTypeEnumF.Fix),
        (BehaviorType.Automatic, BehaviorTypeEnumF.AutoFollowingSchedule),
        (BehaviorType.GoToHomeAndInteract, BehaviorTypeEnumF.GoToHomeAndInteract),
        (BehaviorType.GoToWorkAndInteract, BehaviorTypeEnumF.GoToWorkAndInteract),
        (BehaviorType.GoToLeisureAndInteract, BehaviorTypeEnumF.GoToLeisureAndInteract),
    ];

    /// <summary>The stored form; a behaviour that files do not keep is stored as following the schedule.</summary>
    public static BehaviorTypeEnumF ToStored(BehaviorType behaviorType)
    {
        foreach (var (live, stored) in Pairs)
            if (live == behaviorType)
                return stored;
        Log.Error($"Unhandled behavior {behaviorType}");
        return BehaviorTypeEnumF.AutoFollowingSchedule;
    }

    /// <summary>The live behaviour; an item stored without one stays where it is.</summary>
    public static BehaviorType FromStored(BehaviorTypeEnumF? stored)
    {
        if (stored is null)
            return BehaviorType.Fix;
        foreach (var (live, kept) in Pairs)
            if (kept == stored)
                return live;
        Log.Error($"Unexpected behavior {stored}");
        return BehaviorType.Undefined;
    }
}
