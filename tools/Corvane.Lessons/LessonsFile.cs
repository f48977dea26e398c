using Google.FlatBuffers;

namespace Corvane.Lessons;

/// <summary>
/// Puts one lesson recorded anew in place of the last lesson of a lessons file, and keeps the bytes of all the others.
/// Read back and written again, a lesson would not come out the same: a step anchored in the scene stores where it
/// stood on the screen at the time, and reading it works that out afresh from the camera of the moment. So the others
/// are not read at all.
/// </summary>
public static class LessonsFile
{
    /// <summary>The file with its last lesson replaced by this one.</summary>
    public static byte[] WithLastLessonReplaced(byte[] file, AnimationVK3 lesson)
    {
        var buffer = new ByteBuffer(file);
        var tables = LessonTables(buffer);
        if (lesson.Index != tables.Count - 1)
            throw new InvalidOperationException(
                $"Lesson {lesson.Index} is not the last of the file's {tables.Count}: only the last can be recorded anew alone."
            );
        // The file is built from its end: the first lesson lies last, and the lesson recorded last lies first, after
        // the list of lessons. Everything the earlier lessons hold lies from the lowest of their tables to the end.
        var earlier = tables.Take(tables.Count - 1).ToList();
        int keptFrom = earlier.Min(table => Math.Min(table, VTable(buffer, table)));
        if (tables[^1] >= keptFrom)
            throw new InvalidOperationException("The last lesson does not lie in front of the others.");

        var builder = new FlatBufferBuilder(file.Length + CreationsFBBGenerator.InitialCapacity);
        // The kept bytes go at the end of the new buffer, as they did in the old one, so that each keeps its alignment.
        builder.Prep(sizeof(int), 0);
        builder.Prep(1, file.Length - keptFrom);
        for (var i = file.Length - 1; i >= keptFrom; i--)
            builder.PutByte(file[i]);
        List<Offset<AnimationF>> lessons = [.. earlier.Select(table => new Offset<AnimationF>(file.Length - table))];
        lessons.Add(AnimationsFBBGenerator.CreateAnimationF(lesson, builder));
        var vector = AnimationsF.CreateAnimationsVector(builder, [.. lessons]);
        AnimationsF.FinishAnimationsFBuffer(builder, AnimationsF.CreateAnimationsF(builder, vector));
        return builder.SizedByteArray();
    }

    /// <summary>How many bytes at the end of both files are the same.</summary>
    public static int SameEnd(byte[] one, byte[] other)
    {
        int same = 0;
        while (same < one.Length && same < other.Length && one[^(same + 1)] == other[^(same + 1)])
            same++;
        return same;
    }

    /// <summary>Where each lesson's table lies in the file, in the lessons' order.</summary>
    private static List<int> LessonTables(ByteBuffer buffer)
    {
        int root = Follow(buffer, 0);
        int vector = Follow(buffer, Field(buffer, root, 0));
        int count = buffer.GetInt(vector);
        return [.. Enumerable.Range(0, count).Select(i => Follow(buffer, vector + sizeof(int) * (1 + i)))];
    }

    private static int Follow(ByteBuffer buffer, int at) => at + buffer.GetInt(at);

    private static int VTable(ByteBuffer buffer, int table) => table - buffer.GetInt(table);

    private static int Field(ByteBuffer buffer, int table, int slot)
    {
        int vtable = VTable(buffer, table);
        int at = 4 + 2 * slot;
        int offset = at < buffer.GetUshort(vtable) ? buffer.GetUshort(vtable + at) : 0;
        if (offset == 0)
            throw new InvalidDataException($"The table at {table} has no field {slot}.");
        return table + offset;
    }
}
