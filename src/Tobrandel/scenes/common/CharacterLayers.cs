namespace Tobrandel.Screens;

/// <summary>A character as the editor and the photo booth draw it.</summary>
public static class CharacterLayers
{
    public const float Width = 720;
    public const float Height = 872;

    /// <summary>The canvas: a hidden image for each <see cref="PartsType"/>, named after it, from back to front.</summary>
    public static Node Build() =>
        new Node("Character", Tables.PartsTypes.BackToFront().Select(type => new Node(type.ToString(), new Image()).Hidden()))
            .Sized(Width, Height);
}
