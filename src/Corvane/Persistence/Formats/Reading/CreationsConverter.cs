/*
 * Builds a SavedData from one creation table, reading the category and the elements first because
 * later parts need them. Lists go through ReadVector and texts through FileLimits.Text, which
 * check lengths before anything is made from them. Required throws for tables that a creation
 * cannot do without, while optional ones become null or defaults, and unusable views and colours
 * are replaced. The element, camera and target converters also serve AnimationConverter.
 */
using static Corvane.Persistence.Formats.GeneralConverter;

namespace Corvane.Persistence.Formats.Reading;

/// <summary>Turns the tables of a creations buffer into records. A damaged table makes it throw.</summary>
public static class CreationsConverter
{
    /// <summary>
    /// Failures come as more than one exception type: a missing guid reads as empty text, for which
    /// Guid.Parse throws FormatException, while a missing background, target or camera throws
    /// InvalidDataException. Sky, lighting, user guide and player may be absent.
    /// </summary>
    public static SavedData Load_ConvertCreationFToSavedData(CreationF creation)
    {
        var category = GetCategory(creation);
        // Converted once and used twice: TracksDataLoader gets the very list that becomes Ges. A
        // second conversion would hand it other E objects than those in the result.
        var ges = GetElements(creation);
        return new SavedData
        {
            Guid = Guid.Parse(FileLimits.Text(creation.GetGuidBytes())),
            Priority = creation.Priority,
            Gender = creation.Gender,
            Age = creation.Age,
            DataVersion = creation.DataVersion,
            CreationName = FileLimits.Text(creation.GetCreationNameBytes()),
            CreationCategory = category,
            FileName = FileLimits.Text(creation.GetFileNameBytes()),
            Ges = ges,
            Tracks = TracksDataLoader.GetTracks(creation, ges),
            BackgroundParams = BackgroundParamsFToBackgroundParams(Required(creation.BackgroundParams)),
            SkyData = SkyDataFToSkyData(creation.SkyData),
            TargetData = TargetDataFToTargetData(Required(creation.TargetData)),
            CameraData = CameraDataFToCameraData(Required(creation.CameraData), category),
            CreationDate = StoredDates.Parse(FileLimits.Text(creation.GetCreationDateBytes())),
            LastModificationDate = StoredDates.Parse(FileLimits.Text(creation.GetLastModificationDateBytes())),
            LightingData = LightingSettingsFToLightingData(creation.LightingSettings),
            UserGuideData = creation.UserGuide is { } guide ? UserGuideFToUserGuideData(guide) : null,
            Items = ItemsConverter.ConvertItems(creation),
            PlayerData = creation.PlayerData is { } player ? PlayerDataFToPlayerData(player) : new(),
            Locations = LocationsConverter.LoadLocations(creation),
        };
    }

    /// <summary>
    /// Only the first stored category counts; with none, the creation is Undefined.
    /// </summary>
    public static CategoryType GetCategory(CreationF creation) =>
        creation.CategoriesLength > 0 ? (CategoryType)creation.Categories(0) : CategoryType.Undefined;

    /// <summary>The categories of a creation, read without converting the rest of it.</summary>
    public static CategoriesManager.ModelData GetModelData(CreationF creation) =>
        creation.CategoriesLength > 0
            ? new(
                GetCategory(creation),
                ReadVector(
                    creation.ElementsLength,
                    FileLimits.MaxElements,
                    creation.Elements,
                    e => (CategoryType)e.CategoryType
                )
            )
            : CategoriesManager.ModelData.UndefinedModel;

    /// <summary>
    /// Throws beyond MaxElements. Values are taken over as stored: ids, shapes and numbers are
    /// judged by CreationChecker, not here.
    /// </summary>
    public static List<E> GetElements(CreationF creation) =>
        ReadVector(creation.ElementsLength, FileLimits.MaxElements, creation.Elements, ElementToE);

    /// <summary>
    /// Absent structs get neutral values: zero for vectors, the scale included, the identity for
    /// the angle and black for the colour.
    /// </summary>
    public static E ElementToE(ElementF element) =>
        new()
        {
            I = element.Id,
            G = element.ParentId,
            RP = element.ReactionParentId,
            F = element.ShapeId,
            P = Vector3FToVector3(element.RotationCenterLocalPosition),
            R = Vector3FToVector3(element.RotationCenterShift),
            A = QuaternionFToQuaternion(element.Angle),
            S = Vector3FToVector3(element.Scale),
            C = ColorFToColor(element.Color),
            K = (int)element.Kinematic,
            V = Vector3FToVector3(element.Velociy),
            W = Vector3FToVector3(element.AngularVelocity),
            T = (CategoryType)element.CategoryType,
        };

    /// <summary>
    /// The current and the default view treat absence differently. An absent current rotation reads
    /// as the identity, but an absent default one comes from MainCameraDefaultData. An absent
    /// current position reads as zero and must still pass CameraPosition, as must a default
    /// position that is stored. The category only serves to choose the replacement.
    /// </summary>
    public static CameraData CameraDataFToCameraData(CameraDataF camera, CategoryType category) =>
        new()
        {
            Position = CameraPosition(Vector3FToVector3(camera.Position), category),
            DefaultPosition = camera.DefaultPosition is { } position
                ? CameraPosition(Vector3FToVector3(position), category)
                : MainCameraDefaultData.Instance.GetDefaultCameraPosition(category),
            RotationCamera = QuaternionFToQuaternion(camera.CameraRotation),
            RotationContainer = QuaternionFToQuaternion(camera.CameraContainerRotation),
            DefaultRotationContainer = camera.DefaultCameraContainerRotation is { } container
                ? QuaternionFToQuaternion(container)
                : MainCameraDefaultData.Instance.DefaultCameraContainerOrientation,
            DefaultRotationCamera = camera.DefaultCameraRotation is { } rotation
                ? QuaternionFToQuaternion(rotation)
                : MainCameraDefaultData.Instance.DefaultCameraOrientation,
        };

    /// <summary>
    /// A default position that is absent and one that is out of sight both end at
    /// Target.GetInitWorldPosition, while an absent current position is first read as zero and then
    /// tested.
    /// </summary>
    public static TargetData TargetDataFToTargetData(TargetDataF target) =>
        new()
        {
            Position = TargetPosition(Vector3FToVector3(target.Position)),
            InitWorldPosition = target.DefaultPosition is { } position
                ? TargetPosition(Vector3FToVector3(position))
                : Target.GetInitWorldPosition(),
        };

    /// <summary>Converts a stored vector of tables, whose length is not trusted.</summary>
    public static List<TRecord> ReadVector<TTable, TRecord>(
        int length,
        int limit,
        Func<int, TTable?> entry,
        Func<TTable, TRecord> convert
    )
        where TTable : struct
    {
        // Must come before the list is made, since its capacity is this number: a negative length,
        // or one above the limit, throws here.
        var count = FileLimits.Count(length, limit);
        List<TRecord> records = new(count);
        // An empty entry throws and is not skipped, so record i always stems from entry i.
        for (var i = 0; i < count; i++)
            records.Add(convert(Required(entry(i))));
        return records;
    }

    /// <summary>
    /// The message names the table's type, such as CameraDataF, as the callers pass no name of
    /// their own.
    /// </summary>
    private static TTable Required<TTable>(TTable? table)
        where TTable : struct =>
        table ?? throw new InvalidDataException($"The {typeof(TTable).Name} table is missing.");

    /// <summary>A damaged view is replaced: it must not cost the player their creation.</summary>
    private static Vector3 TargetPosition(Vector3 stored) =>
        Vector3Helpers.IsInSight(stored) ? stored : Target.GetInitWorldPosition();

    /// <summary>
    /// A view that is not a number is a damaged file; one that is only far off is where the camera had strayed, and
    /// gives way to the default view without a word.
    /// </summary>
    private static Vector3 CameraPosition(Vector3 stored, CategoryType category)
    {
        if (Vector3Helpers.IsInSight(stored))
            return stored;
        // Reached only by a position that failed the sight test; the log entry does not stop the
        // load, which goes on with the default below.
        if (Vector3Helpers.IsNan(stored))
            Log.Error($"position is nan: {GraphicObjectsToString.VectorToString(stored, "0.0")}");
        return MainCameraDefaultData.Instance.GetDefaultCameraPosition(category);
    }

    /// <summary>
    /// Finite wraps the result of ConvertColor, so it covers a colour computed by the picker as
    /// well as a stored one.
    /// </summary>
    private static BackgroundParams BackgroundParamsFToBackgroundParams(BackgroundParamsF background) =>
        new()
        {
            BgFilename = FileLimits.Text(background.GetBackgroundPicturePathBytes()),
            BackgroundType = background.BackgroundType,
            Color = Finite(ConvertColor(background), Constants.DefaultBackgroundColor),
        };

    // A colour that is not a number would draw as a glaring green or blue.
    private static Color Finite(Color color, Color otherwise) =>
        float.IsFinite(color.R) && float.IsFinite(color.G) && float.IsFinite(color.B) && float.IsFinite(color.A)
            ? color
            : otherwise;

    // Older files hold the colour as a place on the colour picker.
    private static Color ConvertColor(BackgroundParamsF background)
    {
        // An absent colour reads as black, so the test below cannot tell it from a stored black.
        var color = ColorFToColor(background.Color);
        // Both conditions are needed: a stored red stays red even if a picker position is there,
        // and black without a position stays black. Only the first position is used, and the
        // picker's answer overwrites the colour.
        if (background.ColorPositionsLength > 0 && ColorHelpers.EqualsValues(color, Color.Black, true))
            ColorPickersManager.Instance.ColorPicker.GetColorFromSpaceColorAndRatioPosition(
                GetValue(background.ColorPositions(0)),
                out color
            );
        return color;
    }

    /// <summary>
    /// Each colour falls back by itself, so one bad value does not cost the other. The default is
    /// given twice because absence is settled in ColorFToColor and a value that is not a number in
    /// Finite; without the first, an absent sky would turn black.
    /// </summary>
    private static SkyData SkyDataFToSkyData(SkyDataF? sky) =>
        new()
        {
            SkyTopColor = Finite(
                ColorFToColor(sky?.SkyTopColor, Constants.SkyTopDefaultColor),
                Constants.SkyTopDefaultColor
            ),
            SkyBottomColor = Finite(
                ColorFToColor(sky?.SkyBottomColor, Constants.SkyBottomDefaultColor),
                Constants.SkyBottomDefaultColor
            ),
        };

    private static UserGuideData UserGuideFToUserGuideData(UserGuideF guide) =>
        new() { ModelName = FileLimits.Text(guide.GetModelNameBytes()), CurrentStep = guide.CurrentStep };

    private static LightingData? LightingSettingsFToLightingData(LightingSettingsF? settings)
    {
        // Lighting without an orientation counts as not stored and gives null, even if intensities
        // are there.
        if (settings?.Orientation is not { } orientation)
            return null;
        // Value cannot fail here, as the pattern above matched only because settings exist. An
        // orientation without intensities is taken as damage and throws.
        var lights = Required(settings.Value.Intensity);

        return new()
        {
            Orientation = new()
            {
                HorizontalAngle = orientation.HorizontalAngle,
                VerticalAngle = orientation.VerticalAngle,
            },
            Intensity = new()
            {
                AmbientLight = GetLightData(lights.AmbientLight),
                Light1 = GetLightData(lights.Light1),
                Light2 = GetLightData(lights.Light2),
                Light3 = GetLightData(lights.Light3),
            },
        };
    }

    /// <summary>
    /// A light that is not stored stays null within Intensity, so whoever reads the four lights
    /// must allow for null.
    /// </summary>
    private static LightData? GetLightData(LightF? stored) =>
        stored is { } light
            ? new()
            {
                Intensity = light.Intensity,
                DisplayShadows = light.DisplayShadows,
                ShadowStrength = light.ShadowStrength,
            }
            : null;

    /// <summary>
    /// An absent prefab becomes an empty PrefabData, just as an absent player becomes a new
    /// PlayerData in the caller, so neither is null after a load.
    /// </summary>
    private static PlayerData PlayerDataFToPlayerData(PlayerDataF player) =>
        new()
        {
            CharacterTopElementId = player.CharacterTopElementId,
            PrefabData = player.PrefabData is { } prefab ? Convert(prefab) : new(),
        };

    /// <summary>
    /// Only exactly 1 marks a reward; 0, 2 or -1 all read as false.
    /// </summary>
    private static PrefabData Convert(PrefabDataF prefab) =>
        new()
        {
            IsReward = prefab.IsReward == 1,
            PrefabType = (PrefabType)prefab.PrefabType,
            ModelName = FileLimits.Text(prefab.GetModelNameBytes()),
        };
}
