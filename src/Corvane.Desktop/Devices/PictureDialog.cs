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
    public static void Show(GameWindow window, string folder, string title, Action<string?> picked)
    {
        var callback = GCHandle.ToIntPtr(GCHandle.Alloc(picked));
        // The dialog takes what it needs from the properties before this call returns.
        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        if (Directory.Exists(folder))
            SDL_SetStringProperty(
                properties,
                SDL_PROP_FILE_DIALOG_LOCATION_STRING,
                folder + Path.DirectorySeparatorChar
            );
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &Answer, callback, properties);
        SDL_DestroyProperties(properties);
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
