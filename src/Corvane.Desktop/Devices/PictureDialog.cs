using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Devices;

/// <summary>The system's dialog for choosing a picture file.</summary>
internal static unsafe class PictureDialog
{
    // The dialog reads its filter for as long as it is open, so the filter is never freed.
    private static readonly SDL_DialogFileFilter* Filter = CreateFilter();

    /// <summary>Returns at once; <paramref name="picked"/> runs later on the main thread, with null for no choice.</summary>
    public static void Show(GameWindow window, string folder, Action<string?> picked)
    {
        var callback = GCHandle.ToIntPtr(GCHandle.Alloc(picked));
        var start = Directory.Exists(folder) ? folder + Path.DirectorySeparatorChar : null;
        SDL_ShowOpenFileDialog(&Answer, callback, window.Handle, Filter, 1, start, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answer(nint callback, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(callback);
        var picked = (Action<string?>)handle.Target!;
        handle.Free();
        var failure = files is null ? SDL_GetError() : null;
        var path = files is null ? null : PtrToStringUTF8(files[0]);
        MainThread.Post(() =>
        {
            if (failure is not null)
                Log.Warning($"The file dialog could not be shown: {failure}");
            picked(string.IsNullOrEmpty(path) ? null : path);
        });
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg");
        return filter;
    }
}
