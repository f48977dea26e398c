using Google.FlatBuffers;

namespace Corvane.Lessons;

/// <summary>
/// Records the help lessons by playing each one through the real tools of the headless game, and writes them as the
/// lessons file that ships with the game. Run from the repository's root:
/// <c>dotnet run --project tools/Corvane.Lessons -c Release -- content/Animations/Animations</c>
/// <para>
/// <c>--only=N</c> records lesson N alone and writes nothing. With <c>--keep-others</c> as well, lesson N, the last,
/// takes the place of the file's own, and the other lessons keep their bytes: a change to the game since they were
/// recorded does not re-make them.
/// </para>
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var output = args.FirstOrDefault(each => !each.StartsWith("--")) ?? "content/Animations/Animations";
        var only = args.FirstOrDefault(each => each.StartsWith("--only="))?["--only=".Length..];
        bool dump = args.Contains("--dump");
        bool keepOthers = args.Contains("--keep-others");
        if (keepOthers && only is null)
        {
            Console.Error.WriteLine("--keep-others needs --only=N, the lesson to record anew.");
            return 1;
        }
        GameDriver.NoteFirstState();
        List<AnimationVK3> lessons = [];
        foreach (var script in LessonScripts.All)
        {
            if (only is not null && script.Index.ToString() != only)
                continue;
            AnimationVK3 lesson;
            try
            {
                lesson = LessonRecording.Record(script);
            }
            catch (InvalidOperationException e) when (dump)
            {
                Console.WriteLine($"{script.Index, 2} failed: {e.Message}");
                var steps = AnimationStepsRecorder.Instance.RecordedActions;
                for (var i = 0; i < steps.Count; i++)
                    Console.WriteLine($"     {i, 4} {steps[i]}");
                continue;
            }
            Console.WriteLine($"{script.Index, 2} {script.Button, -40} {lesson.RecordedActions.Count, 5} steps");
            if (dump)
                Console.WriteLine(
                    "     ids " + string.Join(",", lesson.InitialState.Ges.Select(each => $"{each.I}<{each.G}"))
                );
            if (dump)
                for (var i = 0; i < lesson.RecordedActions.Count; i++)
                    Console.WriteLine($"     {i, 4} {lesson.RecordedActions[i]}");
            lessons.Add(lesson);
        }
        if (only is not null && !keepOthers)
            return 0;
        byte[] bytes;
        if (keepOthers)
        {
            var old = File.ReadAllBytes(output);
            bytes = LessonsFile.WithLastLessonReplaced(old, lessons.Single());
            Console.WriteLine($"Kept the last {LessonsFile.SameEnd(old, bytes)} of the file's {old.Length} bytes");
        }
        else
            bytes = AnimationsFBBGenerator.GeneratedFBB(lessons).SizedByteArray();
        File.WriteAllBytes(output, bytes);
        var readBack = FromFlatDataAnimationsLoader.GetAnimations(new ByteBuffer(bytes));
        Console.WriteLine($"Wrote {readBack.Count} lessons, {bytes.Length} bytes, to {output}");
        return 0;
    }
}
