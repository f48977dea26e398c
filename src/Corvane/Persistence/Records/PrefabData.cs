/*
 * Records the last import, passing each assigned model name through ModelLibrary before it is
 * stored.
 */
namespace Corvane.Persistence.Records;

/// <summary>The shape or model that the player last imported.</summary>
public sealed class PrefabData
{
    public PrefabType PrefabType { get; set; }
    public bool IsReward { get; set; }
    public string ModelName
    {
        get;
        set => field = ModelLibrary.CurrentName(value);
    } = "";

    /// <summary>
    /// Copies the stored name without running the setter again; the shared string is immutable.
    /// </summary>
    public PrefabData Clone() => (PrefabData)MemberwiseClone();

    public override string ToString() => $"PrefabType: {PrefabType} IsReward: {IsReward} ModelName: {ModelName}";
}
