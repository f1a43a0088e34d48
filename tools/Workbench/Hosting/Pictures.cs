namespace Workbench.Hosting;

/// <summary>Writes pictures where the developer asked for them.</summary>
internal static class Pictures
{
    public static void Save(Texture picture, string file) => Save(picture.EncodePng(), file);

    public static void Save(byte[] png, string file)
    {
        new FileInfo(file).Directory?.Create();
        File.WriteAllBytes(file, png);
    }
}
