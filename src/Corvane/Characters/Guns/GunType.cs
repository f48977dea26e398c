namespace Corvane.Characters.Guns;

/// <summary>What a character's gun fires.</summary>
public enum GunType
{
    Undefined,
    Create,
    Shoot,
    Paint,
}
