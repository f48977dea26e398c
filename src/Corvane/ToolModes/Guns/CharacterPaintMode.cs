/*
 * Wraps the paint tool in the character's steps by handing PaintMode's own methods to CharacterGun
 * as delegates, which decides what runs before and after them.
 */
namespace Corvane.ToolModes.Guns;

/// <summary>The controlled character paints with its gun.</summary>
public sealed class CharacterPaintMode() : PaintMode(ToolModeType.CharacterPaint)
{
    public override List<string> GetSpecificButtons() => CharacterGun.WithCharacterButtons(base.GetSpecificButtons());

    protected override void OnModeActivatedSpecific() => CharacterGun.Activate(base.OnModeActivatedSpecific);

    protected override void OnModeDeactivatedSpecific() => CharacterGun.Deactivate(base.OnModeDeactivatedSpecific);
}
