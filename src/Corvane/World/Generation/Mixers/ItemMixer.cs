namespace Corvane.World.Generation.Mixers;

/// <summary>Decides whether the model just placed gets mixed up; it is mixed up in one way at most.</summary>
public sealed class ItemMixer
{
    private const int NbMixedParameters = 3;

    public static ItemMixer Instance => field ??= new();

    public static AmountEnum Amount => ScenesManager.Instance.NewWorldConfigurationPanelMB.GetMixUpAmount();

    public bool WasMixed { get; private set; }

    public void Init() => WasMixed = false;

    public void SetWasMixed() => WasMixed = true;

    public float GetMixUpPercentage() => Amount.Choose(0, 0.1f, 0.3f, 0.6f, 1) / NbMixedParameters;

    public bool ShouldUpdate() => ShouldUpdate(GetMixUpPercentage());

    public bool ShouldUpdate(float probability) =>
        !WasMixed && BoolHelpers.GetRandomSuccessBasedOnPourcentage(probability);

    public void MixUpItem() => ColorItemMixer.MixUpColors();
}
