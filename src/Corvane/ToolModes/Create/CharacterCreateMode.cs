/*
 * Adds the character's buttons to the creation mode and switches the shooting character on and
 * off, each time after the base class has done its part. Its own mode type makes
 * IsWithoutCharacter false there.
 */
namespace Corvane.ToolModes.Create;

/// <summary>The controlled character creates elements with its gun.</summary>
public sealed class CharacterCreateMode() : CreateElementsMode(ToolModeType.CharacterCreate)
{
    public override List<string> GetSpecificButtons() =>
        [.. base.GetSpecificButtons(), .. ButtonsGroups.CharacterRelatedButtons];

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        ForShootingCharacterPreparer.Instance.ActivateCharacterMode();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        ForShootingCharacterPreparer.Instance.DeactivateCharacterMode();
    }
}
