/*
 * Holds the OpenGL entry points as function pointers, with small helpers for making, freeing and
 * binding objects and for passing text. Load walks the fields by reflection and asks Find for the
 * address behind each name. It must run once a context is current and before anything else here
 * that calls the driver, because until then the pointers are null and calling one crashes the
 * process. Objects are plain numbers owned by whoever called New, who passes them to Free.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. Raylib opens the context, but its own wrappers
/// have no 32-bit indices, depth comparison or multisampled targets.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// The field's name is the link to the driver: ActiveTexture becomes "glActiveTexture". To add
    /// a call, add a public static field with the exact OpenGL name. Nothing checks the signature,
    /// so a wrong parameter list compiles and loads but breaks the call. Here int stands for
    /// OpenGL's enums, uint for object names, byte for its booleans and nint for sizes and offsets.
    /// </summary>
    public static delegate* unmanaged<int, void> ActiveTexture;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<int, uint, void> BindBuffer;
    public static delegate* unmanaged<int, uint, void> BindFramebuffer;
    public static delegate* unmanaged<int, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<int, uint, void> BindTexture;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    /// <summary>
    /// A null data pointer reserves storage of the given size without filling it.
    /// </summary>
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static delegate* unmanaged<int, nint, nint, void*, void> BufferSubData;
    public static delegate* unmanaged<int, void> Clear;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<int, uint> CreateShader;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<int, void> DepthFunc;
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<int, void> Disable;
    public static delegate* unmanaged<int, int, int, void> DrawArrays;
    public static delegate* unmanaged<int, void> DrawBuffer;
    /// <summary>
    /// The nint is a byte offset into the bound element array buffer, not an address.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<int, void> Enable;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<void> Finish;
    public static delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer;
    public static delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<int, void> FrontFace;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<int, void> GenerateMipmap;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<uint, int, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint, int, int*, void> GetShaderiv;
    public static delegate* unmanaged<int, nint> GetString;
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<int, void> ReadBuffer;
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample;
    /// <summary>
    /// Takes an array of strings and an array of their lengths; null lengths mean that each string
    /// ends at its zero byte.
    /// </summary>
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static delegate* unmanaged<int, int, int, void> TexParameteri;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, float, float, float, float, void> Uniform4f;
    public static delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv;
    public static delegate* unmanaged<uint, void> UseProgram;
    public static delegate* unmanaged<uint, uint, void> VertexAttribDivisor;
    /// <summary>
    /// The nint is a byte offset into the buffer bound to the array buffer point at the time of the
    /// call.
    /// </summary>
    public static delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;

    /// <summary>Binds every field above to the entry point of its name. Needs a current context.</summary>
    public static void Load()
    {
        // GetFields returns public fields alone, so a private pointer would stay null. The test on
        // the field's type passes over constants and other plain values.
        foreach (var field in typeof(Gl).GetFields().Where(field => field.FieldType.IsFunctionPointer))
        {
            field.SetValue(null, Find("gl" + field.Name));
        }
    }

    /// <summary>
    /// Tries the library's own exports first, then the system's finder. On Windows, opengl32.dll
    /// exports just the oldest calls, so glClear is found at once while glCreateShader has to come
    /// from wglGetProcAddress, which answers for the current context.
    /// </summary>
    private static nint Find(string name)
    {
        // The macOS framework exports its calls directly, so there is no finder to ask. Systems
        // other than Windows and macOS take the last branch.
        var (file, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        // Throws if the library is absent. The handle is not released, so the addresses found in
        // it stay good while the program runs.
        var library = NativeLibrary.Load(file);
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        if (finder != null)
        {
            // The finder reads a zero-ended byte string, and the array must stay pinned while it
            // does.
            fixed (byte* text = Text(name))
            {
                address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
            }
        }
        // Zero means that neither way found the call. The exception leaves Load at once, so one
        // missing call stops the start instead of crashing later at its first use.
        return address != 0
            ? address
            : throw new StartupException($"OpenGL 3.3 is needed, but the graphics driver lacks {name}.");
    }

    /// <summary>Text as OpenGL takes it: UTF-8 with a closing zero.</summary>
    public static byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so its address can be passed without pinning.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Unit 2, for example, is Texture0 + 2. Unit 0 is made active again at the end, so later
    /// texture calls act on unit 0; after Bind(0, texture) they therefore act on that very texture,
    /// which RenderTarget relies on.
    /// </summary>
    public static void Bind(int unit, uint texture)
    {
        ActiveTexture(Texture0 + unit);
        BindTexture(Texture2D, texture);
        ActiveTexture(Texture0);
    }
}
