namespace Engine.Rendering.Backend;

/// <summary>
/// Reads the window's pixels back from the driver in the layout of a display's image: rows from the top down, each pixel blue,
/// green, red and a fourth byte. The driver turns the rows over itself as it copies them, where it offers to; else there is none.
/// </summary>
internal sealed unsafe class WindowReadBack
{
    private const string TurnsRowsOver = "GL_MESA_pack_invert";
    private const uint Framebuffer = 0x8D40;
    private const uint PixelPackBuffer = 0x88EB;
    private const uint Back = 0x0405;
    private const uint PackRowLength = 0x0D02;
    private const uint PackSkipRows = 0x0D03;
    private const uint PackSkipPixels = 0x0D04;
    private const uint PackAlignment = 0x0D05;
    private const uint PackInvert = 0x8758;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;
    private const int BytesPerPixel = 4;

    private readonly delegate* unmanaged<uint, uint, void> _bindFramebuffer;
    private readonly delegate* unmanaged<uint, uint, void> _bindBuffer;
    private readonly delegate* unmanaged<uint, void> _readBuffer;
    private readonly delegate* unmanaged<uint, int, void> _pixelStore;
    private readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> _readPixels;

    private WindowReadBack(Func<string, nint> getProcAddress)
    {
        _bindFramebuffer = (delegate* unmanaged<uint, uint, void>)getProcAddress("glBindFramebuffer");
        _bindBuffer = (delegate* unmanaged<uint, uint, void>)getProcAddress("glBindBuffer");
        _readBuffer = (delegate* unmanaged<uint, void>)getProcAddress("glReadBuffer");
        _pixelStore = (delegate* unmanaged<uint, int, void>)getProcAddress("glPixelStorei");
        _readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)getProcAddress("glReadPixels");
    }

    private bool IsWhole => _bindFramebuffer != null && _bindBuffer != null && _readBuffer != null && _pixelStore != null && _readPixels != null;

    /// <summary>One for a context whose driver turns rows over as it reads them, or null.</summary>
    public static WindowReadBack? For(Func<string, bool> hasExtension, Func<string, nint> getProcAddress) =>
        hasExtension(TurnsRowsOver) && new WindowReadBack(getProcAddress) is { IsWhole: true } readBack ? readBack : null;

    /// <summary>
    /// Copies the window's back buffer into the memory given. It changes the context's bindings and ways of reading: the drawing
    /// library must be told that they changed before it draws again.
    /// </summary>
    public void Read(nint pixels, int width, int height, int rowBytes)
    {
        _bindFramebuffer(Framebuffer, 0);
        _bindBuffer(PixelPackBuffer, 0);
        _readBuffer(Back);
        _pixelStore(PackAlignment, BytesPerPixel);
        _pixelStore(PackRowLength, rowBytes / BytesPerPixel);
        _pixelStore(PackSkipRows, 0);
        _pixelStore(PackSkipPixels, 0);
        _pixelStore(PackInvert, 1);
        _readPixels(0, 0, width, height, Bgra, UnsignedByte, (void*)pixels);
        _pixelStore(PackInvert, 0);
        _pixelStore(PackRowLength, 0);
    }
}
