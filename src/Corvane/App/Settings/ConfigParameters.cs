namespace Corvane.App.Settings;

/// <summary>Switches of the creation parameters.</summary>
public static class ConfigParameters
{
    /// <summary>Whether changing the shape or colour also updates the aiming preview.</summary>
    public static readonly bool UseAimingObject = false;
}
