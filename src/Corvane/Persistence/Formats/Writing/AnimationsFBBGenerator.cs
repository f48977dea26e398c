/*
 * Serialises recorded lessons into a FlatBuffers builder, from the leaves up. GeneratedFBB
 * converts each animation, gathers the offsets in a vector and finishes the root; below it, the
 * initial state and the recorded actions become tables of their own. The camera, target, element
 * and text writers belong to CreationsFBBGenerator, so a change there alters this format too. One
 * builder is passed through all of it, and a table, vector or string must be complete before the
 * table that refers to it is started.
 */
using Google.FlatBuffers;
using static Corvane.Persistence.Formats.Vector3Converters;

namespace Corvane.Persistence.Formats.Writing;

/// <summary>Turns recorded help animations into the buffer of the animations file.</summary>
public static class AnimationsFBBGenerator
{
    public static FlatBufferBuilder GeneratedFBB(IEnumerable<AnimationVK3> animations)
    {
        var builder = new FlatBufferBuilder(CreationsFBBGenerator.InitialCapacity);
        // The array is filled first, so each animation is complete before the vector is begun; a
        // builder cannot have two objects open at once.
        var vector = AnimationsF.CreateAnimationsVector(
            builder,
            [.. animations.Select(a => CreateAnimationF(a, builder))]
        );
        // This finish writes the identifier that FromFlatDataAnimationsLoader.GetAnimations tests;
        // with a plain Finish the loader would reject the result.
        AnimationsF.FinishAnimationsFBuffer(builder, AnimationsF.CreateAnimationsF(builder, vector));
        return builder;
    }

    /// <summary>Writes one animation's table into the builder.</summary>
    public static Offset<AnimationF> CreateAnimationF(AnimationVK3 animation, FlatBufferBuilder builder) =>
        AnimationF.CreateAnimationF(
            builder,
            CreationsFBBGenerator.CreateStringOffset(builder, animation.DescriptionKey),
            (short)animation.ButtonId,
            GetAnimationInitialStateOffset(animation.InitialState, builder),
            AnimationF.CreateRecordedActionsVector(
                builder,
                [.. animation.RecordedActions.Select(a => CreateRecordedActionF(a, builder))]
            ),
            FileVersionManager.AnimationLastVersion
        );

    private static Offset<AnimationInitialStateF> GetAnimationInitialStateOffset(
        AnimationInitialState state,
        FlatBufferBuilder builder
    ) =>
        AnimationInitialStateF.CreateAnimationInitialStateF(
            builder,
            CreationsFBBGenerator.CreateCameraData(builder, state.CameraData),
            CreationsFBBGenerator.CreateTargetData(builder, state.TargetData),
            GetParametersDataOffset(state.ParametersData, builder),
            AnimationInitialStateF.CreateElementsVector(
                builder,
                CreationsFBBGenerator.GenerateElements(builder, state.Ges)
            )
        );

    private static Offset<ParametersDataF> GetParametersDataOffset(ParametersData parameters, FlatBufferBuilder builder)
    {
        // Built before StartParametersDataF, because starting a table inside an open one throws.
        // Without ColorParams the offset is zero, which the builder leaves out, so the field is
        // absent from the file.
        var color = parameters.ColorParams is { } colorParams ? GetColorParamsOffset(colorParams, builder) : default;
        ParametersDataF.StartParametersDataF(builder);
        ParametersDataF.AddCreationTypeIsDirect(builder, parameters.CreationTypeIsDirect);
        ParametersDataF.AddCreationTypeIsSingle(builder, parameters.CreationTypeIsSingle);
        ParametersDataF.AddUseGrid(builder, parameters.UseGrid);
        ParametersDataF.AddColorParams(builder, color);
        ParametersDataF.AddPosition(builder, CreateVector3Offset(parameters.Position, builder));
        ParametersDataF.AddAngle(builder, CreateQuaternionOffset(parameters.Angle, builder));
        ParametersDataF.AddSize(builder, CreateVector3Offset(parameters.Size, builder));
        ParametersDataF.AddPrefabType(builder, parameters.PrefabType);
        ParametersDataF.AddParentId(builder, parameters.ParentId);
        ParametersDataF.AddKinematicType(builder, parameters.KinematicType);
        ParametersDataF.AddGenerationSpeed(builder, parameters.GenerationSpeed);
        return ParametersDataF.EndParametersDataF(builder);
    }

    private static Offset<ColorParamsF> GetColorParamsOffset(ColorParams colorParams, FlatBufferBuilder builder)
    {
        ColorParamsF.StartColorParamsF(builder);
        ColorParamsF.AddColor(builder, CreateColorOffset(colorParams.Color, builder));
        return ColorParamsF.EndColorParamsF(builder);
    }

    private static Offset<RecordedActionF> CreateRecordedActionF(RecordedAction action, FlatBufferBuilder builder)
    {
        RecordedActionF.StartRecordedActionF(builder);
        RecordedActionF.AddRecordedType(builder, action.RecordedType);
        RecordedActionF.AddActionType(builder, (short)action.ActionType);
        RecordedActionF.AddDuration(builder, action.Duration);
        // RecordedType picks the cast as well as the fields, so it must agree with the action's
        // class, or an InvalidCastException is thrown. A type with no case here keeps just its
        // type, action and duration.
        switch (action.RecordedType)
        {
            case RecordedType.Click:
                AddClickParameters((ClickRecordedAction)action, builder);
                break;
            case RecordedType.TwoFingersClicks:
                AddClicksParameters((TwoFingersClickRecordedAction)action, builder);
                break;
            case RecordedType.ButtonClick:
                RecordedActionF.AddButtonId(builder, (short)((ButtonClickRecordedAction)action).ButtonId);
                break;
            case RecordedType.ButtonClickWithAmount:
                var press = (ButtonClickWithAmountRecordedAction)action;
                RecordedActionF.AddButtonId(builder, (short)press.ButtonId);
                // Unlike the click cases, this amount is written even when it is zero.
                RecordedActionF.AddAmount(builder, CreateVector2Offset(press.Amount, builder));
                break;
        }
        return RecordedActionF.EndRecordedActionF(builder);
    }

    private static void AddClickParameters(ClickRecordedAction click, FlatBufferBuilder builder)
    {
        // A plain click has no Amount; the derived ActionRecordedAction brings one.
        if (click is ActionRecordedAction action)
            AddUnlessZero(RecordedActionF.AddAmount, action.Amount, builder);
        AddUnlessZero(RecordedActionF.AddNormalizedPosition, click.NormalizedPosition, builder);
        if (click.WorldPosition != Vector3.Zero)
            RecordedActionF.AddWorldPosition(builder, CreateVector3Offset(click.WorldPosition, builder));
    }

    /// <summary>
    /// The first finger uses the same NormalizedPosition field as a single click, so a reader needs
    /// RecordedType to tell the two apart.
    /// </summary>
    private static void AddClicksParameters(TwoFingersClickRecordedAction clicks, FlatBufferBuilder builder)
    {
        AddUnlessZero(RecordedActionF.AddAmount, clicks.Amount, builder);
        AddUnlessZero(RecordedActionF.AddNormalizedPosition, clicks.NormalizedPosition0, builder);
        AddUnlessZero(RecordedActionF.AddNormalizedPosition2, clicks.NormalizedPosition1, builder);
    }

    /// <summary>
    /// Creates the struct just before add stores it, and not at all for a zero vector. The field is
    /// then absent, so a reader must take absence as zero: (0, 0) writes nothing, while (0, 3) is
    /// stored whole.
    /// </summary>
    private static void AddUnlessZero(
        Action<FlatBufferBuilder, Offset<Vector2F>> add,
        Vector2 value,
        FlatBufferBuilder builder
    )
    {
        if (value != Vector2.Zero)
            add(builder, CreateVector2Offset(value, builder));
    }
}
