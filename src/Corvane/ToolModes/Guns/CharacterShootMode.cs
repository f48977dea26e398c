/*
 * Wraps the delete tool in the character's steps through CharacterGun; the type passed to the base
 * is CharacterShoot, so DeleteMode's activation skips its InitiateMode call.
 */
namespace Corvane.ToolModes.Guns;

/// <summary>The controlled character shoots elements away with its gun.</summary>
public sealed class CharacterShootMode() : DeleteMode(ToolModeType.CharacterShoot)
{
    public override List<string> GetSpecificButtons() => CharacterGun.WithCharacterButtons(base.GetSpecificButtons());

    protected override void OnModeActivatedSpecific() => CharacterGun.Activate(base.OnModeActivatedSpecific);

    protected override void OnModeDeactivatedSpecific() => CharacterGun.Deactivate(base.OnModeDeactivatedSpecific);
}
