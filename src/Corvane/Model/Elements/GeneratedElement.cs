using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Elements;

/// <summary>One piece of a creation: a shape that the player placed, or an invisible group that holds shapes together.</summary>
public sealed partial class GeneratedElement : IIdable
{
    /// <summary>Positive; 0 means no element and -1 a copy that has no id yet.</summary>
    public int id;

    private SceneObject? shapeObject;

    public int Id
    {
        get => id;
        set => id = value;
    }
    public ParentGroup ParentGroup => new(this);
    public GeneratedElementHighlighter Highlighter => Extra.Highlighter ??= new(this);

    /// <summary>The pose object: it carries position and rotation, and hangs under the parent's pose object.</summary>
    [AllowNull]
    public SceneObject GameObject1
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value!;
            Set?.NotePoseObject(this);
        }
    } = null!;

    /// <summary>The shape object under the pose object: it carries mesh, collider and scale.</summary>
    [AllowNull]
    public SceneObject GameObject2
    {
        get => shapeObject!;
        set
        {
            shapeObject = value;
            ClearMeshRenderers();
        }
    }

    public CategoryType CategoryType { get; set; }

    /// <summary>Whether this is the top element of a placed model.</summary>
    public bool IsModel
    {
        get => Has(States.Model);
        set => Mark(States.Model, value);
    }
    public string? ModelName
    {
        get => extras?.ModelName;
        set => ExtraIf(value is not null)?.ModelName = value;
    }

    /// <summary>For a puzzle piece, the guide element that it stands for.</summary>
    public GeneratedElement? RelatedGuideElement
    {
        get => extras?.RelatedGuideElement;
        set => ExtraIf(value is not null)?.RelatedGuideElement = value;
    }

    /// <summary>For a copy, the element that it was made from.</summary>
    public GeneratedElement? DuplicatedElement
    {
        get => extras?.DuplicatedElement;
        set => ExtraIf(value is not null)?.DuplicatedElement = value;
    }
    public int DuplicateSideId
    {
        get => extras?.DuplicateSideId ?? 0;
        set => ExtraIf(value != 0)?.DuplicateSideId = value;
    }

    /// <summary>The element's own axis that lies along the dimension being edited.</summary>
    public DimensionType DimensionType { get; set; }

    /// <summary>The direction, +1 or -1, in which <see cref="DimensionType"/> points.</summary>
    public int Sense { get; set; }
    public int RotationSign { get; set; }
    public bool IsADrivenWheel
    {
        get => Has(States.DrivenWheel);
        set => Mark(States.DrivenWheel, value);
    }
    public SceneObject? DirectionGo
    {
        get => extras?.DirectionGo;
        set => ExtraIf(value is not null)?.DirectionGo = value;
    }
    public JumpTrackData? JumpTrackData
    {
        get => extras?.JumpTrackData;
        set => ExtraIf(value is not null)?.JumpTrackData = value;
    }
    public bool WasPressed
    {
        get => Has(States.Pressed);
        set => Mark(States.Pressed, value);
    }
    public bool WasCollided
    {
        get => Has(States.Collided);
        set => Mark(States.Collided, value);
    }

    /// <summary>The set that holds this element, if any.</summary>
    internal ElementSet? Set { get; set; }

    /// <summary>The pose object that this element has given back to the pool, if any.</summary>
    internal SceneObject? RecycledPose { get; set; }

    /// <summary>Whether its objects went back to the pool, where they may since serve something else or be gone.</summary>
    public bool IsRecycled => RecycledPose is not null && RecycledPose == GameObject1;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void StoreJumpData(JumpTrackData data) => JumpTrackData = data;

    public override bool Equals(object? obj) => obj is GeneratedElement other && other.id == id;

    public override int GetHashCode() => id;

    /// <summary>Throws when the id or the parent id is negative.</summary>
    public void CheckIds(int index)
    {
        if (id < 0)
            throw new ApplicationException($"CheckGeneratedElement: element {index} has a negative Id: {id}");
        if (ParentId < 0)
            throw new ApplicationException(
                $"CheckGeneratedElement: element {index}, id: {id} has a negative ParentId: {ParentId}"
            );
    }

    public void CheckField<T>(T value, string fieldName)
    {
        if (value is null)
            throw new NullReferenceException(GetNullReferenceExceptionText(fieldName));
    }

    public string GetNullReferenceExceptionText(string field) => $"Null reference on {field} in element id: {id}.";

    public void Display() => Log.Info(ToString());

    public override string ToString() =>
        $" Id: {id}, CategoryType: {CategoryType}, ParentId: {ParentId}, IsRemoved: {isRemoved}"
        + $", IsGettingRemoved: {isGettingRemoved}, IsAnimating: {isAnimating}, PrefabType: {PrefabType}"
        + $", ModelName: {ModelName}, ReactionParentId: {ReactionParentId}, ReactionLevel: {ReactionLevel}"
        + $", IsOnLonguestBranch: {IsOnLonguestBranch}, WasPressed: {WasPressed}, WasCollided: {WasCollided}"
        + $", Level: {Level}, KinType: {KinematicType}, Color: {ColorHelpers.ColorToString(Color)}"
        + $", OriginalColor: {ColorHelpers.ColorToString(OriginalColor)}, IsDone: {IsDone}"
        + $", StandardWorldScale: {Describe(StandardWorldScale)}, NotStandardScale: {Describe(NotStandardScale)}"
        + $", GO1LocalScale: {(GameObject1.Exists() ? Describe(GameObject1.Transform.LocalScale) : "GO1 not defined")}"
        + $", GO2LocalScale: {(GameObject2.Exists() ? Describe(GameObject2.Transform.LocalScale) : "GO2 not defined")}"
        + $", GO1 name: {(GameObject1.Exists() ? GameObject1.Name : "gameObject1 null")}"
        + $", GO2 name: {(GameObject2.Exists() ? GameObject2.Name : "gameObject2 null")}"
        + $", IsGettingRemoved: {isGettingRemoved}, IsSelected: {isSelected},\n{DescribePlace()}\n{DescribeAngles()}";

    /// <summary>A vector as the element logs write it.</summary>
    internal static string Describe(Vector3 vector, string format = "0.00") =>
        GraphicObjectsToString.VectorToString(vector, format, false);
}
