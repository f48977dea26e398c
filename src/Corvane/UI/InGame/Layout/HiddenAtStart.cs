namespace Corvane.UI.InGame.Layout;

/// <summary>Hides a panel once the managers have found the fields in it.</summary>
public sealed class HiddenAtStart : Component
{
    protected override void Start() => Owner.SetActive(false);
}
