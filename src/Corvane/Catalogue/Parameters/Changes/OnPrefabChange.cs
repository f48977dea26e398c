namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>Gives the aiming preview the newly chosen shape.</summary>
public sealed class OnPrefabChange(PrefabType prefabType) : OnValueChange(ParameterType.Prefab)
{
    public override void UpdateAimingObject()
    {
        if (ConfigParameters.UseAimingObject)
            AimingObjectManager.Instance.AimingObject.SetPrefab(prefabType);
    }
}
