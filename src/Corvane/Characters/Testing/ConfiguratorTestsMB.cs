namespace Corvane.Characters.Testing;

/// <summary>A developer's tool that drops a few shapes in front of the selected element.</summary>
public sealed class ConfiguratorTestsMB : BaseBehaviour
{
    private const float SecondsBetweenSpawns = 0.7f;

    private int instantiatedNb;

    public bool IsOn { get; set; }
    public bool UseGrow { get; set; } = true;
    public int MaxInstantiations { get; set; } = 3;

    public void SpawnOnRegularBasis() => CallRepeatedly(0, SecondsBetweenSpawns, SpawnInner);

    private void SpawnInner()
    {
        if (IsOn && instantiatedNb < MaxInstantiations && SpawnerManager.SpawnFromSelectedElement(UseGrow))
            instantiatedNb++;
    }
}
