using Google.FlatBuffers;

namespace Corvane.Helpers.Storing;

/// <summary>Reads the binary files that ship with the game.</summary>
public static class ResourceReader
{
    public static ByteBuffer ReadRessources(string pathInResources) =>
        new(
            Resources.ReadBytes(pathInResources)
                ?? throw new FileNotFoundException($"Failed to read '{pathInResources}'")
        );
}
