/*
 * Hands the answer to the listeners, then clears them so a second call reports nothing, and
 * destroys its owner.
 */
namespace Furlong.Platform;

/// <summary>The form that asks for consent.</summary>
public sealed class ConsentCard : Component
{
    public const string TemplatePath = "Platform/ConsentCard";

    public event Action<bool>? Answered;

    public void Answer(bool isGiven)
    {
        Answered?.Invoke(isGiven);
        Answered = null;
        Owner.Destroy();
    }
}
