namespace Corvane.ToolModes.Guns;

/// <summary>The controlled character shoots elements away with its gun.</summary>
public sealed class CharacterShootMode() : DeleteMode(ToolModeType.CharacterShoot)
{
    public override List<string> GetSpecificButtons() =>
        [.. base.GetSpecificButtons(), .. ButtonsGroups.CharacterRelatedButtons];

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckIsQVZGame();
        base.OnModeActivatedSpecific();
        ForShootingCharacterPreparer.Instance.ActivateCharacterMode();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        ForShootingCharacterPreparer.Instance.DeactivateCharacterMode();
    }
}
