namespace Corvane.Characters.Limbs;

/// <summary>Which elements of a model are its limbs, neck, head, eyes and tail.</summary>
public sealed class BodyParts(bool isVehicle)
{
    public List<AnimatedSubParts> SubParts { get; private set; } = [];

    /// <summary>Everything that turns: the limbs, then each of the sub-parts.</summary>
    public List<List<GeneratedElement>> RotatingParts { get; private set; } = [];
    public NeckElements NeckElements { get; private set; } = null!;
    public HeadElements HeadElements { get; private set; } = null!;
    public EyesElements EyesElements { get; private set; } = null!;
    public TailsElements TailsElements { get; private set; } = null!;
    public List<GeneratedElement> Arms { get; private set; } = [];
    public List<GeneratedElement> Legs { get; private set; } = [];
    public List<GeneratedElement> LegsAndArms { get; private set; } = [];
    public List<GeneratedElement> MembersToRotateTowardSteeringwheel { get; private set; } = [];

    public void InitBodyParts(GeneratedElement topParentElement)
    {
        if (!isVehicle)
            CollectLimbs(topParentElement);
        SubParts =
        [
            NeckElements = new(topParentElement, isVehicle),
            HeadElements = new(topParentElement, isVehicle),
            EyesElements = new(topParentElement, isVehicle),
            TailsElements = new(topParentElement, isVehicle),
        ];
        RotatingParts = [LegsAndArms, .. SubParts.Select(group => group.Elements)];
    }

    /// <summary>The two most forward arms, or legs for a creature without arms.</summary>
    public List<GeneratedElement> ComputeMembersToRotateTowardSteeringwheel(GeneratedElement topParentElement) =>
        CategoriesManager.Instance.GetTheMostForward2Elements(topParentElement, Arms.Count > 0 ? Arms : Legs, true);

    public void LogLegs() => LogLimbs("Legs", "leg", Legs);

    public void LogArms() => LogLimbs("Arms", "arm", Arms);

    private static void LogLimbs(string title, string label, List<GeneratedElement> limbs)
    {
        Log.Info($"{title}: {limbs.Count}");
        limbs.ForEach(limb => Log.Info($"{label}: {limb.Id}"));
    }

    /// <summary>
    /// Of the elements named as limbs, or as a head, a neck, eyes or a tail, those below the model's top element. The
    /// top element may carry such a name too, as a model's box named a leg or a head does, but it carries the whole
    /// model: swung, bent or turned as a part, it turns the whole model and holds it where the turn began.
    /// </summary>
    public static List<GeneratedElement> LimbsBelowTop(GeneratedElement top, List<GeneratedElement> limbs) =>
        limbs.FindAll(limb => limb.Id != top.Id);

    /// <summary>The model's legs, below its top element.</summary>
    public static List<GeneratedElement> LegsBelowTop(GeneratedElement top) =>
        LimbsBelowTop(top, CategoriesManager.Instance.GetLegs(top));

    private static List<GeneratedElement> OwnLimbs(GeneratedElement top, List<GeneratedElement> limbs) =>
        SeatingElementsHelpers.RemoveSeatedCharactersElements(top, LimbsBelowTop(top, limbs));

    // A character seated on the model, a rider on its mount, keeps its own limbs.
    private void CollectLimbs(GeneratedElement top)
    {
        Arms = OwnLimbs(top, CategoriesManager.Instance.GetArms(top));
        Legs = OwnLimbs(top, CategoriesManager.Instance.GetLegs(top));
        LegsAndArms = OwnLimbs(top, CategoriesManager.Instance.GetLegsAndArms(top));
        MembersToRotateTowardSteeringwheel = ComputeMembersToRotateTowardSteeringwheel(top);
        LegsAndArms.ForEach(limb => limb.TopParent = top);
        MembersToRotateTowardSteeringwheel.ForEach(member => member.ComputeIsLeftSide(top));
    }
}
