namespace Corvane.World.Shooting;

/// <summary>What a shot does when it arrives.</summary>
public enum BulletType
{
    Undefined = 0,
    Delete = 1,
    Paint = 2,
    Instantiate = 3,
}
