namespace Corvane.World.Flowers;

/// <summary>Holds the settings of the flower game and plants its flowers in a row.</summary>
public sealed class FlowersMB : BaseBehaviour
{
    private int flowerIndex;

    /// <summary>The scale of the whole flower; the other lengths are multiplied by it.</summary>
    public float SizeCoeff { get; set; } = 0.1f;

    public float DistanceBetweenFlowers { get; set; } = 10;
    public float StemSide { get; set; } = 1;
    public int NbLevels { get; set; } = 7;
    public int NbPetals { get; set; } = 16;
    public float Head2VerticalShift { get; set; } = -0.5f;
    public float PetalThickness { get; set; } = 0.12f;
    public float BulbPetalLength { get; set; } = 0.46f;
    public float BulbPetalSideCoeff { get; set; } = 0.48f;
    public float BulbPetalTranslationCoeff { get; set; } = 0.865719f;
    public float BulbPetalTranslationCoeff2 { get; set; } = 0.14f;
    public bool AlternateLength { get; set; } = true;
    public bool AlternateWidth { get; set; } = true;

    /// <summary>The share of <see cref="XAngle"/> by which each level tilts more than the one before.</summary>
    public float XtraVariateX { get; set; } = 0.1f;

    public float XAngle { get; set; } = -36;
    public Color[] RainbowPalette { get; set; } =
    [Theme.Warning, Theme.Orange, Theme.Danger, Theme.Pink, Theme.Purple, Theme.Accent, Theme.Teal];

    public void Init() => GenerateAFlower();

    public void GenerateAFlower()
    {
        SoundsController.Instance.PlayCreateSound();
        new BulbFlowerGenerator(this).GenerateFlower(flowerIndex++);
    }
}
