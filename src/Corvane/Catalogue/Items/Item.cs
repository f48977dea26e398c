namespace Corvane.Catalogue.Items;

/// <summary>What the game knows of a model placed in the world beyond its elements: its name, age, team and behaviour.</summary>
public sealed partial class Item
{
    public const int DefaultAge = 18;
    public const Gender DefaultGender = Gender.Male;

    private const int AdultAge = 19;

    private readonly ItemSoundsManager sounds;

    // The name last drawn and the language of its list, while the item may still bear it.
    private (string Name, LanguageType Language)? drawn;

    /// <summary>A blank name is replaced by a first name, and an age of 0 or less by the default.</summary>
    public Item(int elementId, string? creationName, Gender gender, int age, CategoryType creationCategory)
    {
        (Id, Gender, CategoryType) = (elementId, gender, creationCategory);
        Age = age > 0 ? age : DefaultAge;
        ItemType = GetItemTypeFromCategory(creationCategory, age);
        Name = string.IsNullOrWhiteSpace(creationName) ? DrawName() : creationName;
        EyePositionComputer = new(this);
        Seater = new(this);
        VehicleEnterer = new(this);
        VehicleEnterCharacterToSeatMover = new(this);
        Breeding = new(this);
        sounds = new(this);
    }

    /// <summary>An item for a model that brings no record of its own, of its model's kind.</summary>
    public Item(int elementId, ElementAgent? elementAgent)
        : this(elementId, "", DefaultGender, DefaultAge, ModelCategory(elementId))
    {
        if (elementAgent is not null)
            Update(elementAgent);
    }

    /// <summary>The id of the model's top element.</summary>
    public int Id { get; set; }
    public string Name { get; set; }
    public int TeamId { get; set; }
    public int Age { get; set; }
    public Gender Gender { get; set; }
    public ItemType ItemType { get; set; }
    public CategoryType CategoryType { get; set; }

    /// <summary>The model was deleted; the item stays, so that undo can bring it back.</summary>
    public bool IsRemoved { get; set; }
    public bool SkipSave { get; set; }
    public ItemState ItemState { get; set; } = new();
    public Breeding Breeding { get; }
    public Grower? Grower { get; private set; }
    public ItemGunsRelatedData GunsData { get; private init; } = new();
    public SpecificItemLocations Locations { get; set; } = new();
    public Seater Seater { get; }
    public VehicleManager? VehicleManager { get; set; }
    public VehicleEnterer VehicleEnterer { get; }
    public VehicleEnterCharacterToSeatMover VehicleEnterCharacterToSeatMover { get; }
    public EyePositionComputer EyePositionComputer { get; }
    public Vector3? ModelSize { get; set; }
    public Vector3 ModelSizeWhenStandingUp { get; set; }
    public float ModelEyeYPositionWhenSeating { get; set; }
    public int CurrentBuildingId { get; set; } = -1;
    public int PreviousTargetId { get; set; }

    public static ItemType GetItemTypeFromCategory(CategoryType category, int age)
    {
        var categories = CategoriesManager.Instance;
        if (categories.IsAnEnemy(category))
            return ItemType.Enemy;
        if (categories.IsAnAnimal(category))
            return ItemType.Pet;
        if (!categories.IsACharacter(category))
            return ItemType.Other;
        return age switch
        {
            < 0 => ItemType.AdultOrKid,
            < AdultAge => ItemType.Kid,
            _ => ItemType.Adult,
        };
    }

    public ItemType GetItemTypeFromCategory() => GetItemTypeFromCategory(CategoryType, Age);

    /// <summary>The kind of the model under that top element, which an item without a record of its own takes.</summary>
    public static CategoryType ModelCategory(int topElementId) =>
        GeneratedElementsManager.Instance.Elements.GetValueOrDefault(topElementId)?.ModelCategory()
        ?? CategoryType.Undefined;

    /// <summary>
    /// A copy of who the item is, how it behaves and the guns that it holds; its team and places start afresh. The guns
    /// stay in the scene whoever holds them, and only an item's guns are kept out of a save.
    /// </summary>
    public Item Clone() =>
        new(Id, Name, Gender, Age, CategoryType)
        {
            ItemState = ItemState.Clone(),
            ItemType = ItemType,
            GunsData = GunsData,
        };

    public void UpdateName() => Name = DrawName();

    /// <summary>
    /// Draws the name again from the current language's list, if the item still bears one drawn from another: the
    /// first world is peopled before the player picks a language.
    /// </summary>
    public void RedrawNameInCurrentLanguage()
    {
        if (drawn is var (name, language) && name == Name && language != LanguageManager.Instance.CurrentLanguage)
            UpdateName();
    }

    private string DrawName()
    {
        var name = FirstNamesGiver.GetFirstName(ItemType, Gender);
        // The enemies' names are the same in every language.
        drawn = ItemType == ItemType.Enemy ? null : (name, LanguageManager.Instance.CurrentLanguage);
        return name;
    }

    public void UpdateNameFromCategory() =>
        Name =
            CategoryType == CategoryType.Undefined
                ? GetNameFromPrefabType()
                : InventoryCategoriesTextsManager.Instance.GetLocalizedCategoryNameSingular(CategoryType);

    public string GetNameFromPrefabType()
    {
        var top = TopElement();
        var shape = top?.PrefabType == PrefabType.Invisible ? top.GetActiveChildren().FirstOrDefault() : top;
        return shape?.PrefabType.ToString() ?? "";
    }

    public string ModelName() => TopElement()?.ModelName ?? "";

    public GeneratedElement? TopElement() => GeneratedElementsManager.Instance.Elements.GetValueOrDefault(Id);

    public SceneObject? GO() => TopElement()?.GameObject1;

    public BehaviorType GetBehavior() => ItemState.IsAutomatic ? BehaviorType.Automatic : BehaviorType.MoveByClick;

    /// <summary>The size of the whole model, measured once.</summary>
    public bool ComputeModelSize(out Vector3 modelSize)
    {
        if (
            ModelSize is null
            && TopElement() is { } top
            && ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(top, out var size, out _, false)
        )
            ModelSize = size;
        modelSize = ModelSize ?? Vector3.Zero;
        return ModelSize is not null;
    }

    public bool IsInBuilding() => CurrentBuildingId is not (-1 or 0);

    public void ResetBuildingId() => CurrentBuildingId = -1;

    public void SetTeam(int teamId) => TeamId = teamId;

    public bool IsAnEnemy() => TeamId == ItemsManager.EnemyTeamId;

    public void SetSkipSave() => SkipSave = true;

    public bool IsACharacter() => CategoriesManager.Instance.IsACharacter(CategoryType);

    public bool IsACharacterOrAnimal() => CategoriesManager.Instance.IsACharacterOrAnimal(CategoryType);

    public void SetVehicleManager(VehicleManager? vehicleManager)
    {
        VehicleManager = vehicleManager;
        if (vehicleManager is null)
            Log.Error("Unexpected null vehicleManager");
        vehicleManager?.SetDriverItem(this);
    }

    public void Update(ElementAgent elementAgent) => ItemState.Update(elementAgent);

    public void ResetState() => ItemState.ClearValues();

    public void Grow()
    {
        Grower = new(this);
        Grower.Grow();
    }

    public void PlayStep() => sounds.PlayStep();

    public void Seat() => Seater.SeatAction();

    public override string ToString() =>
        $"Id: {Id} Name: '{Name}' Locations: {Locations} NameType: {ItemType} ModelName: '{ModelName()}' Gender: {Gender} CategoryType: {CategoryType} {ItemState} controlled vehicle: {VehicleManager?.Name ?? "'no vehicle'"}";
}
