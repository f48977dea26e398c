/*
 * Serialises creations into a FlatBuffers builder, children before parents. GenerateCreationsFBB
 * estimates the room needed, takes a spare or a new buffer, has CreateCreation write each record,
 * and finishes the root around the vector of their offsets. CreateCreation calls one helper for
 * each part and leaves items, tracks and locations to their own generators. The helpers share
 * nothing but the builder, whose state imposes the order: strings, vectors and tables are
 * completed before the table that holds them is started, while structs are created inside it. The
 * element, camera, target and text helpers also serve AnimationsFBBGenerator.
 */
using Google.FlatBuffers;
using static Corvane.Persistence.Formats.Vector3Converters;

namespace Corvane.Persistence.Formats.Writing;

/// <summary>Turns creation records into a buffer. It reads nothing but the records that it is given.</summary>
public static class CreationsFBBGenerator
{
    public const int InitialCapacity = 1024;

    /// <summary>
    /// An estimate that only sizes the first buffer. It is no limit, since a builder grows when it
    /// runs out of room, but too low a figure costs copying on large creations. Revisit it when
    /// GetElementOffset gains fields.
    /// </summary>
    private const int BytesPerElement = 152;

    public static FlatBufferBuilder GenerateCreationsFBB(SavedData savedData) => GenerateCreationsFBB([savedData]);

    /// <param name="spare">A buffer that is written over when it is large enough, instead of making a new one.</param>
    public static FlatBufferBuilder GenerateCreationsFBB(IReadOnlyList<SavedData> creations, ByteBuffer? spare = null)
    {
        // One creation of 1000 elements asks for 1024 + 152 * 1000 = 153024 bytes. A null spare
        // makes the comparison false, so a new buffer is made. A spare that is used backs the
        // returned builder, so the caller must be done with its old contents and must not reuse it
        // while the result is needed.
        var size = InitialCapacity + BytesPerElement * creations.Sum(c => c.Ges.Count);
        var builder = spare?.Length >= size ? new FlatBufferBuilder(spare) : new FlatBufferBuilder(size);
        var vector = CreationsF.CreateCreationsVector(builder, [.. creations.Select(c => CreateCreation(builder, c))]);
        // Creation files have never carried the schema's identifier.
        builder.Finish(CreationsF.CreateCreationsF(builder, vector).Value);
        return builder;
    }

    /// <summary>
    /// The arguments are evaluated in the order written, and each child is finished before
    /// CreateCreationF opens the creation's table. A new part can therefore be added as another
    /// argument, but it must return a finished offset. The category is stored as a vector of
    /// exactly one number.
    /// </summary>
    public static Offset<CreationF> CreateCreation(FlatBufferBuilder builder, SavedData data) =>
        CreationF.CreateCreationF(
            builder,
            ElementsOffset: CreationF.CreateElementsVector(builder, GenerateElements(builder, data.Ges)),
            GuidOffset: builder.CreateString(data.Guid.ToString()),
            CreationNameOffset: CreateStringOffset(builder, data.CreationName),
            FileNameOffset: CreateStringOffset(builder, data.FileName),
            CategoriesOffset: CreationF.CreateCategoriesVector(builder, [(int)data.CreationCategory]),
            BackgroundParamsOffset: CreateBackgroundParams(builder, data.BackgroundParams),
            TargetDataOffset: CreateTargetData(builder, data.TargetData),
            CameraDataOffset: CreateCameraData(builder, data.CameraData),
            CreationDateOffset: builder.CreateString(StoredDates.ToText(data.CreationDate)),
            LastModificationDateOffset: builder.CreateString(StoredDates.ToText(data.LastModificationDate)),
            UserGuideOffset: CreateUserGuideData(builder, data.UserGuideData),
            LightingSettingsOffset: CreateLightingData(builder, data.LightingData),
            ItemsOffset: ItemsFBBGenerator.CreateItems(builder, data),
            SkyDataOffset: CreateSkyData(builder, data.SkyData),
            PlayerDataOffset: CreatePlayerData(builder, data.PlayerData),
            TracksDataOffset: TracksFBBGenerator.CreateTracksData(builder, data.Tracks),
            LocationsOffset: LocationsFBBGenerator.CreateLocations(builder, data.Locations.Values),
            Priority: data.Priority,
            Gender: data.Gender,
            Age: data.Age,
            DataVersion: data.DataVersion
        );

    public static Offset<ElementF>[] GenerateElements(FlatBufferBuilder builder, IReadOnlyList<E> ges)
    {
        // A buffer grows backwards: building the last record first leaves them in reading order.
        var offsets = new Offset<ElementF>[ges.Count];
        // For three elements the build order is 2, 1, 0, yet each offset goes to its own index, so
        // the stored vector keeps the order of the list whichever way the loop runs. An empty list
        // gives an empty array.
        for (var i = ges.Count - 1; i >= 0; i--)
            offsets[i] = GetElementOffset(builder, ges[i]);
        return offsets;
    }

    public static Offset<CameraDataF> CreateCameraData(FlatBufferBuilder builder, CameraData camera)
    {
        CameraDataF.StartCameraDataF(builder);
        // Structs lie inside the table, so each is created in the very call that adds it. Creating
        // them all beforehand would make the builder throw, as it accepts a struct only at its
        // current position.
        CameraDataF.AddPosition(builder, CreateVector3Offset(camera.Position, builder));
        CameraDataF.AddCameraContainerRotation(builder, CreateQuaternionOffset(camera.RotationContainer, builder));
        CameraDataF.AddCameraRotation(builder, CreateQuaternionOffset(camera.RotationCamera, builder));
        CameraDataF.AddDefaultPosition(builder, CreateVector3Offset(camera.DefaultPosition, builder));
        CameraDataF.AddDefaultCameraContainerRotation(
            builder,
            CreateQuaternionOffset(camera.DefaultRotationContainer, builder)
        );
        CameraDataF.AddDefaultCameraRotation(builder, CreateQuaternionOffset(camera.DefaultRotationCamera, builder));
        return CameraDataF.EndCameraDataF(builder);
    }

    public static Offset<TargetDataF> CreateTargetData(FlatBufferBuilder builder, TargetData target)
    {
        TargetDataF.StartTargetDataF(builder);
        TargetDataF.AddPosition(builder, CreateVector3Offset(target.Position, builder));
        TargetDataF.AddDefaultPosition(builder, CreateVector3Offset(target.InitWorldPosition, builder));
        return TargetDataF.EndTargetDataF(builder);
    }

    /// <summary>Stores a text, the empty one in place of null.</summary>
    public static StringOffset CreateStringOffset(FlatBufferBuilder builder, string? text) =>
        builder.CreateString(FileLimits.Fit(text));

    /// <summary>
    /// Everything stored here is a scalar or a struct, so nothing has to be built before
    /// StartElementF. A text or vector field would have to be created ahead of that call.
    /// </summary>
    private static Offset<ElementF> GetElementOffset(FlatBufferBuilder builder, E e)
    {
        ElementF.StartElementF(builder);
        ElementF.AddId(builder, e.I);
        ElementF.AddParentId(builder, e.G);
        ElementF.AddShapeId(builder, e.F);
        ElementF.AddRotationCenterLocalPosition(builder, CreateVector3Offset(e.P, builder));
        ElementF.AddRotationCenterShift(builder, CreateVector3Offset(e.R, builder));
        ElementF.AddAngle(builder, CreateQuaternionOffset(e.A, builder));
        ElementF.AddScale(builder, CreateVector3Offset(e.S, builder));
        ElementF.AddColor(builder, CreateColorOffset(e.C, builder));
        // The cast carries the number across unchanged, so the live and stored enums must keep the
        // same numbering; renumbering either changes the meaning of files already saved.
        ElementF.AddKinematic(builder, (KinematicTypeEnumF)e.K);
        ElementF.AddVelociy(builder, CreateVector3Offset(e.V, builder));
        ElementF.AddAngularVelocity(builder, CreateVector3Offset(e.W, builder));
        ElementF.AddCategoryType(builder, (int)e.T);
        ElementF.AddReactionParentId(builder, e.RP);
        return ElementF.EndElementF(builder);
    }

    private static Offset<BackgroundParamsF> CreateBackgroundParams(
        FlatBufferBuilder builder,
        BackgroundParams background
    )
    {
        // The string must exist before the table is started, because creating one inside an open
        // table throws.
        var picture = CreateStringOffset(builder, background.BgFilename);
        BackgroundParamsF.StartBackgroundParamsF(builder);
        BackgroundParamsF.AddColor(builder, CreateColorOffset(background.Color, builder));
        BackgroundParamsF.AddBackgroundType(builder, background.BackgroundType);
        BackgroundParamsF.AddBackgroundPicturePath(builder, picture);
        return BackgroundParamsF.EndBackgroundParamsF(builder);
    }

    private static Offset<SkyDataF> CreateSkyData(FlatBufferBuilder builder, SkyData sky)
    {
        SkyDataF.StartSkyDataF(builder);
        SkyDataF.AddSkyTopColor(builder, CreateColorOffset(sky.SkyTopColor, builder));
        SkyDataF.AddSkyBottomColor(builder, CreateColorOffset(sky.SkyBottomColor, builder));
        return SkyDataF.EndSkyDataF(builder);
    }

    /// <summary>
    /// The table is written even without a guide, as an empty name and step 0, so a file does not
    /// show whether the guide was null.
    /// </summary>
    private static Offset<UserGuideF> CreateUserGuideData(FlatBufferBuilder builder, UserGuideData? guide) =>
        UserGuideF.CreateUserGuideF(builder, CreateStringOffset(builder, guide?.ModelName), guide?.CurrentStep ?? 0);

    private static Offset<LightingSettingsF> CreateLightingData(FlatBufferBuilder builder, LightingData? lighting)
    {
        // Missing lighting, or a missing half of it, is replaced by a newly constructed record, so
        // both tables are written with that type's initial values.
        var (angles, lights) = (lighting?.Orientation ?? new(), lighting?.Intensity ?? new());
        var orientation = LightingOrientationF.CreateLightingOrientationF(
            builder,
            angles.HorizontalAngle,
            angles.VerticalAngle
        );
        var intensity = LightingIntensityF.CreateLightingIntensityF(
            builder,
            CreateLight(builder, lights.AmbientLight),
            CreateLight(builder, lights.Light1),
            CreateLight(builder, lights.Light2),
            CreateLight(builder, lights.Light3)
        );
        return LightingSettingsF.CreateLightingSettingsF(builder, orientation, intensity);
    }

    /// <summary>
    /// A null light gives the zero offset, which the builder omits, so that light's field is absent
    /// rather than stored with zero intensity.
    /// </summary>
    private static Offset<LightF> CreateLight(FlatBufferBuilder builder, LightData? light) =>
        light is null
            ? default
            : LightF.CreateLightF(builder, light.Intensity, light.DisplayShadows, light.ShadowStrength);

    /// <summary>
    /// Built from the inside out: the name, then the prefab that refers to it, then the player.
    /// Neither the player nor its PrefabData may be null, whereas a null ModelName is stored as
    /// empty text.
    /// </summary>
    private static Offset<PlayerDataF> CreatePlayerData(FlatBufferBuilder builder, PlayerData player)
    {
        var prefab = player.PrefabData;
        var name = CreateStringOffset(builder, prefab.ModelName);
        var stored = PrefabDataF.CreatePrefabDataF(builder, (int)prefab.PrefabType, prefab.IsReward ? 1 : 0, name);
        return PlayerDataF.CreatePlayerDataF(builder, player.CharacterTopElementId, stored);
    }
}
