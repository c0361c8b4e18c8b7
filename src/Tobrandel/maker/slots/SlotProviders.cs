/*
 * Turns slot-list state into values that bindings can read: the state of the choice as a number, a
 * fixed sort type, and a character's portrait. Compute derives the value, and Bindings names the
 * sources it is read from.
 */
namespace Tobrandel;

/// <summary>-1 while no slot is chosen, 0 for an empty slot, and 1 for a saved character.</summary>
public sealed class MakeListChecker(Binding<MakeListContext?> list) : DataProvider<int>
{
    public const int Saved = 1;

    protected override IEnumerable<IBinding> Bindings => [list];

    protected override int Compute() => list.Value?.TargetSlot is not { } target ? -1 : target.CharacterInfo is null ? 0 : Saved;
}

/// <summary>
/// Lists no bindings, because its value is fixed by the constructor.
/// </summary>
public sealed class MakeSlotSortTypeProvider(MakeSlotSortType type) : DataProvider<MakeSlotSortType>
{
    protected override MakeSlotSortType Compute() => type;
}

public sealed class VexaCharacterSlotSpriteGetter(Binding<VexaCharacterInfoContext?> character) : DataProvider<Sprite?>
{
    protected override IEnumerable<IBinding> Bindings => [character];

    protected override Sprite? Compute() => character.Value?.ProfileSprite;
}
