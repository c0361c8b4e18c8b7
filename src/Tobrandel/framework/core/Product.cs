namespace Tobrandel;

public static class Product
{
    /// <summary>The version of this build, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
