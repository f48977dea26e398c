/*
 * Converts the animations file from the top down: each animation yields its initial state and its
 * list of recorded steps, and each step becomes the RecordedAction subclass that fits its recorded
 * type. Elements, camera and target go through CreationsConverter, so help animations and
 * creations read them alike. Vector lengths are bounded by the buffer's size, and a missing table
 * that an animation cannot do without throws InvalidDataException.
 */
using static Corvane.Persistence.Formats.GeneralConverter;

namespace Corvane.Persistence.Formats.Reading;

/// <summary>Turns the tables of the animations file into help animations.</summary>
public static class AnimationConverter
{
    // Steps whose point is in the scene: the file keeps their world position, not a point of the author's screen.
    private static readonly HashSet<ActionType> WorldPositionActions =
    [
        ActionType.Instantiation,
        ActionType.Selection,
        ActionType.ElementDeselected,
        ActionType.CreateAsLine,
        ActionType.DeselectAll,
        ActionType.DoubleClickSetViewCenter,
        ActionType.SetCurrentElementId,
        ActionType.DraggingForParenting,
    ];

    public static List<AnimationVK3> ConvertAnimationsFToAnimation(AnimationsF animations)
    {
        // The bound is one entry per four bytes: a buffer of 4,000 bytes admits at most 1,000, and
        // a larger length throws before the list is sized by it.
        var count = FileLimits.Entries(animations.AnimationsLength, animations.ByteBuffer);
        List<AnimationVK3> converted = new(count);
        // Null entries are skipped, but the index passed on is the place in the file: if entry 1
        // of three were null, the results would carry 0 and 2.
        for (var i = 0; i < count; i++)
            if (animations.Animations(i) is { } animation)
                converted.Add(ConvertAnimationFToAnimation(animation, i));
        return converted;
    }

    /// <summary>
    /// A missing description key becomes an empty text, while a missing initial state throws and so
    /// ends the conversion of the whole list.
    /// </summary>
    public static AnimationVK3 ConvertAnimationFToAnimation(AnimationF animation, int index) =>
        new(
            index,
            animation.DescriptionKey ?? "",
            (ButtonId)animation.ButtonId,
            ConvertInitialState(Required(animation.InitialState, "InitialState")),
            ConvertToRecordedActions(animation),
            animation.Version
        );

    /// <summary>
    /// Steps keep their stored order. A single step of an unknown recorded type throws, so no
    /// partly read animation comes out.
    /// </summary>
    public static List<RecordedAction> ConvertToRecordedActions(AnimationF animation)
    {
        var count = FileLimits.Entries(animation.RecordedActionsLength, animation.ByteBuffer);
        List<RecordedAction> actions = new(count);
        for (var i = 0; i < count; i++)
            if (animation.RecordedActions(i) is { } action)
                actions.Add(ConvertToRecordedAction(action));
        return actions;
    }

    /// <summary>Durations are not read: each kind of step has its own.</summary>
    public static RecordedAction ConvertToRecordedAction(RecordedActionF action)
    {
        var actionType = (ActionType)action.ActionType;
        var amount = GetValue(action.Amount);
        // The order of the arms matters: the general Click arm must come after the two guarded
        // ones, or it would take their steps. A prefab change carries its shape number in the X of
        // the position, rounded because it is a float: 2.9999 gives 3, where a bare cast would
        // give 2. The other arms read an absent position as zero, but this one throws, since zero
        // would pass for a shape number.
        return action.RecordedType switch
        {
            RecordedType.Click when actionType == ActionType.PrefabTypeChanged => new PrefabChangedRecordedAction(
                (PrefabType)
                    (int)
                        Math.Round(Required(action.NormalizedPosition, "NormalizedPosition").X, MidpointRounding.ToEven)
            ),
            RecordedType.Click when WorldPositionActions.Contains(actionType) => new ActionRecordedAction(
                actionType,
                amount,
                Vector3FToVector3(action.WorldPosition)
            ),
            RecordedType.Click => new ActionRecordedAction(actionType, amount, GetValue(action.NormalizedPosition)),
            RecordedType.TwoFingersClicks => new TwoFingersClickRecordedAction(
                GetValue(action.NormalizedPosition),
                GetValue(action.NormalizedPosition2),
                actionType,
                amount
            ),
            RecordedType.ButtonClick => new ButtonClickRecordedAction((ButtonId)action.ButtonId),
            RecordedType.ButtonClickWithAmount => new ButtonClickWithAmountRecordedAction(
                (ButtonId)action.ButtonId,
                amount
            ),
            _ => throw new InvalidDataException($"GetRecordedAction not defined for {action.RecordedType}"),
        };
    }

    /// <summary>
    /// Camera, target and parameters must all be stored. An animation has no category, so Undefined
    /// is what selects the default camera position when the stored one is unusable.
    /// </summary>
    public static AnimationInitialState ConvertInitialState(AnimationInitialStateF state) =>
        new()
        {
            CameraData = CreationsConverter.CameraDataFToCameraData(
                Required(state.CameraData, "CameraData"),
                CategoryType.Undefined
            ),
            TargetData = CreationsConverter.TargetDataFToTargetData(Required(state.TargetDataF, "TargetDataF")),
            ParametersData = ParametersDataFToParametersData(Required(state.ParametersDataF, "ParametersDataF")),
            Ges = GetElements(state),
        };

    /// <summary>
    /// Properties not set here keep the initial values of ParametersData, such as a Quality of 2
    /// and the default volumes. An absent angle reads as the identity, but absent colour parameters
    /// throw.
    /// </summary>
    public static ParametersData ParametersDataFToParametersData(ParametersDataF parameters)
    {
        var position = Vector3FToVector3(parameters.Position);
        var size = Vector3FToVector3(parameters.Size);
        // An absent position or size has become zero by now and passes. ParametersData.Clone makes
        // the same check, so a bad value is refused here and not at a later copy.
        Vector3Helpers.ThrowIfNan(position, "position");
        Vector3Helpers.ThrowIfNan(size, "size");
        return new()
        {
            CreationTypeIsDirect = parameters.CreationTypeIsDirect,
            CreationTypeIsSingle = parameters.CreationTypeIsSingle,
            UseGrid = parameters.UseGrid,
            ColorParams = Convert(Required(parameters.ColorParams, "ColorParams")),
            Position = position,
            Angle = QuaternionFToQuaternion(parameters.Angle),
            Size = size,
            PrefabType = parameters.PrefabType,
            ParentId = parameters.ParentId,
            KinematicType = parameters.KinematicType,
            GenerationSpeed = parameters.GenerationSpeed,
            UseGyroscope = parameters.UseGyroscope,
        };
    }

    public static List<E> GetElements(AnimationInitialStateF state)
    {
        // The bound comes from the buffer, not from MaxElements as for a creation, and a null
        // entry is skipped where CreationsConverter.ReadVector would throw.
        var count = FileLimits.Entries(state.ElementsLength, state.ByteBuffer);
        List<E> elements = new(count);
        for (var i = 0; i < count; i++)
            if (state.Elements(i) is { } element)
                elements.Add(CreationsConverter.ElementToE(element));
        return elements;
    }

    /// <summary>Only the colour is stored; an absent one reads as opaque black.</summary>
    public static ColorParams Convert(ColorParamsF colorParams) => new() { Color = ColorFToColor(colorParams.Color) };

    /// <summary>
    /// Buffer tables are structs, so an absent one arrives as an empty nullable; the name given
    /// ends up in the message.
    /// </summary>
    private static T Required<T>(T? value, string name)
        where T : struct => value ?? throw new InvalidDataException($"The {name} of a help animation is missing.");
}
