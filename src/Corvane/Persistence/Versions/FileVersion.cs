namespace Corvane.Persistence.Versions;

/// <summary>The age of a creation's data, which decides the upgrades that it needs.</summary>
public enum FileVersion
{
    V00000,
    V00001,
    V00002,
    V00003,
    V00004,
    V00005,
    V00006,
    V00007,
    V00008,
    V00009,
}
