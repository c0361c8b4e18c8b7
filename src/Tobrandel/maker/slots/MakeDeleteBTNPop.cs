namespace Tobrandel;

/// <summary>Shows the delete button only while the confirming word is typed.</summary>
public sealed class MakeDeleteBTNPop(InputField confirmation, Node deleteButton) : Component
{
    public const string Word = "삭제";

    public void DeleteButtonPop() => deleteButton.Active = confirmation.Text == Word;
}
