namespace Tobrandel;

/// <summary>A worn part as a plain value.</summary>
public readonly record struct CharacterPartsInfo(int PartsId, int PartsColor, Vector2 PartsPosition);
