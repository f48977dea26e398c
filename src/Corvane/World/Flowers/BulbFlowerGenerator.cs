/*
 * Builds one flower from the settings as a tree of elements: an invisible root, a stem, and an
 * invisible head for each level that carries its petals. GenerateFlower makes the root and stem
 * and then calls BuildLevel, which places a head, has BuildPetal surround it, and turns it.
 * Children are created with the id of their parent, so the parent has to exist first; when a root,
 * head or petal can't be made, the work that depends on it is left out.
 */
namespace Corvane.World.Flowers;

/// <summary>Builds a flower: a stem, and rings of petals that grow and tilt from level to level.</summary>
public sealed class BulbFlowerGenerator(FlowersMB settings)
{
    private const float StemHeight = 12;
    private const float HeadHeight = 0.18f;

    private float Scale => settings.SizeCoeff;
    private float PetalStep => 360f / settings.NbPetals;

    public void GenerateFlower(int index)
    {
        // This distance is not multiplied by Scale: at the default of 10, flower 3 stands at x =
        // 30.
        var origin = Vector3.Right * settings.DistanceBetweenFlowers * index;
        if (
            Instantiate(PrefabType.Invisible, Constants.TrunkId, origin, Quaternion.Identity, Vector3.One, Color.White)
            is not { } flower
        )
            return;
        // With the defaults the stem is 1.2 high, and raising its centre by half of that stands it
        // on the origin.
        var stemSize = new Vector3(settings.StemSide, StemHeight, settings.StemSide) * Scale;
        Instantiate(
            PrefabType.HexagonalPrism,
            flower.Id,
            origin + Vector3.Up * stemSize.Y / 2,
            Quaternion.Identity,
            stemSize,
            Color.Green
        );
        for (int level = 0; level < settings.NbLevels; level++)
            BuildLevel(flower.Id, origin, level);
    }

    private static GeneratedElement? Instantiate(
        PrefabType shape,
        int parentId,
        Vector3 position,
        Quaternion angle,
        Vector3 size,
        Color color
    )
    {
        ObjectGenerator.Instance.CreateGeneratedElement(
            shape,
            parentId,
            position,
            angle,
            size,
            KinematicType.Fix,
            false,
            out var element,
            checkInstanciationIsOk: false
        );
        // A failure is logged and passed on as null, which the callers that need the element test
        // for.
        if (element is null)
            Log.Error("Unexpected null instantiatedElement");
        element?.SetColor(color);
        return element;
    }

    /// <summary>
    /// Makes the element the top of its own turn and records its starting angle and position, so it
    /// must run just before the rotation.
    /// </summary>
    private static void PrepareToTurn(GeneratedElement element)
    {
        element.SetSelfAsTopParent();
        element.SetStartDragAngleAndPosition();
    }

    private void BuildLevel(int flowerId, Vector3 origin, int level)
    {
        float side = settings.StemSide * (level + 1);
        // Colours repeat once the levels outnumber the palette, which must not be empty.
        var color = settings.RainbowPalette[level % settings.RainbowPalette.Length];
        // With the defaults level 0 sits at 1.209 and each further level 0.05 lower, because the
        // shift is negative.
        var position =
            origin + Vector3.Up * (StemHeight + HeadHeight / 2 + settings.Head2VerticalShift * level) * Scale;
        if (
            Instantiate(
                PrefabType.Invisible,
                flowerId,
                position,
                Quaternion.Identity,
                new Vector3(side, HeadHeight, side) * Scale,
                color
            )
            is not { } head
        )
            return;
        for (int petal = 0; petal < settings.NbPetals; petal++)
            BuildPetal(head, level, Quaternion.FromEuler(0, petal * PetalStep, 0), color);
        // The head turns only after its petals are made, since they are placed from its unturned
        // position.
        PrepareToTurn(head);
        // Each level turns half a petal step further: with 16 petals the step is 22.5 degrees, so
        // level 1 turns 11.25 and its petals point between those of level 0.
        RotateElementManager.RotateYAxis(head, level * PetalStep / 2);
    }

    private void BuildPetal(GeneratedElement head, int level, Quaternion heading, Color color)
    {
        // Level 0 counts as even, so levels 0, 2, 4 and so on get the doubled length and the
        // halved width when those options are on.
        bool isEven = level % 2 == 0;
        float length = settings.BulbPetalLength * (isEven && settings.AlternateLength ? 2 : 1);
        float width = settings.StemSide * settings.BulbPetalSideCoeff * (isEven && settings.AlternateWidth ? 0.5f : 1);
        // Half the petal plus half the head's side brings the petal's inner end to the head's
        // edge, before the two coefficients adjust it. With the defaults level 0 gives (0.46 +
        // 0.5) * 0.865719, about 0.83, before scaling.
        float reach =
            (length / 2 + settings.StemSide * (level + 1) / 2 + settings.BulbPetalTranslationCoeff2 * level)
            * settings.BulbPetalTranslationCoeff;
        var position = head.GO1Position() + heading * new Vector3(0, -HeadHeight / 2, reach) * Scale;
        // The whole petal, thickness included, grows with the level: at level 2 the default length
        // is 0.92 * 0.1 * 3 = 0.276.
        var size = new Vector3(width, length, settings.PetalThickness) * Scale * (level + 1);
        // The 90 degree turn lays the petal's long y axis along its heading.
        if (
            Instantiate(PrefabType.House2, head.Id, position, heading * Quaternion.FromEuler(90, 0, 0), size, color)
            is not { } petal
        )
            return;
        // The rotation centre is shifted before the turn that relies on it.
        petal.RotationCenterShift = Vector3.Down;
        PrepareToTurn(petal);
        // With the defaults the tilt runs from -3.6 degrees at level 0 to -25.2 at level 6.
        RotateElementManager.RotateXAxis(petal, settings.XtraVariateX * (level + 1) * settings.XAngle);
    }
}
