/*
 * Takes calls addressed by class and method name and sends results back as named messages with one
 * string. CallStatic answers the country queries before it returns, while PickImage only opens a
 * dialog and leaves the answer to Picked, which SDL calls later. A Pending object, held by a
 * GCHandle, carries the bridge and the filter's native memory across that gap, and Picked releases
 * them.
 */
using System.Runtime.InteropServices;
using Quorvane.Native;
using SDL;
using static SDL.SDL3;

namespace Pebblemarch.Desktop;

/// <summary>Answers the bridge's calls on a computer: the locale's country, the clipboard, and an image picked in a file dialog.</summary>
/// <remarks>A computer has no mobile network and no SIM, so those countries are empty.</remarks>
public sealed unsafe class NativeBridge(GameWindow window) : INativeBridge
{
    private NativeAnswers? answers;

    public void CallStatic(string className, string method, params string[] arguments)
    {
        if (className != TevoNativeAndroidInstance.m_kJavaClassName) return;
        // Made by the first call that passes the class check, so it exists by the time a case
        // below or the dialog's callback reaches Answer.
        answers ??= new NativeAnswers();
        switch (method)
        {
            case "GetNetworkCountryIso":
                Answer("OnNetworkCountryIso", "");
                break;
            case "GetSimCountryIso":
                Answer("OnSimCountryIso", "");
                break;
            case "GetDeviceCountryIso":
                Answer("OnDeviceCountryIso", LocaleCountry());
                break;
            // The pattern takes exactly one argument; with none or two, no case matches and the
            // clipboard keeps its text.
            case "SetClipboard" when arguments is [string text]:
                if (!SDL_SetClipboardText(text)) Log.Warning($"The clipboard cannot be set: {SDL_GetError()}");
                break;
            case "PickImage":
                PickImage();
                break;
        }
    }

    internal void Answer(string method, string argument) => answers!.Send(TevoNativeInstance.ObjectName, method, argument);

    private static string LocaleCountry()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string country = "";
        // A locale may name a language without a country, so the search goes on to the first that
        // has one: "en" followed by "de" with "DE" gives "DE". If none has, the answer is empty.
        for (int i = 0; i < count && country.Length == 0; i++)
            country = PtrToStringUTF8(locales[i]->country) ?? "";
        // The array is the caller's to free, and only now, because the loop reads its strings; the
        // country is already a managed copy.
        SDL_free(locales);
        return country;
    }

    private void PickImage()
    {
        // The dialog may answer from another thread after this call has returned, and reads the filter until it does.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Images");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg");
        // SDL keeps only a number, which the garbage collector cannot see, so the handle keeps the
        // Pending object alive until Picked frees it.
        GCHandle pending = GCHandle.Alloc(new Pending(this, filter));
        SDL_ShowOpenFileDialog(&Picked, GCHandle.ToIntPtr(pending), window.Handle, filter, 1, (byte*)null, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Picked(nint userdata, byte** files, int filter)
    {
        GCHandle handle = GCHandle.FromIntPtr(userdata);
        var pending = (Pending)handle.Target!;
        NativeBridge bridge = pending.Bridge;
        SDL_DialogFileFilter* filters = pending.Filter;
        handle.Free();
        Marshal.FreeCoTaskMem((nint)filters->name);
        Marshal.FreeCoTaskMem((nint)filters->pattern);
        NativeMemory.Free(filters);
        // SDL passes a null list for an error and a list that starts with null when the user picks
        // nothing.
        if (files == null)
            bridge.Answer("OnPickImageFailed", SDL_GetError() ?? "error");
        else if (files[0] == null)
            bridge.Answer("OnPickImageFailed", "cancelled");
        else
            bridge.AnswerWithImage(PtrToStringUTF8(files[0])!);
    }

    private void AnswerWithImage(string file)
    {
        try
        {
            Answer("OnPickImageSuccess", Convert.ToBase64String(File.ReadAllBytes(file)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Answer("OnPickImageFailed", failure.Message);
        }
    }

    private sealed class Pending(NativeBridge bridge, SDL_DialogFileFilter* filter)
    {
        public NativeBridge Bridge => bridge;
        public SDL_DialogFileFilter* Filter => filter;
    }
}
