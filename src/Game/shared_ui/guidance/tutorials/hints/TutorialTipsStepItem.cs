namespace Plumtail.Game.SharedUi;

/// <summary>One hint of the strip. It hides the medals behind it, which are still locked.</summary>
public sealed class TutorialTipsStepItem : Component
{
    private readonly SpeechBubble dialogueNode;

    public TutorialTipsStepItem(string key) =>
        dialogueNode = Node.AddChild(new SpeechBubble(key, 560, 210, textSize: 40, lines: 3)).At(-195, 0).Touchable();

    /// <summary>Fills the hint's words in with what the board holds now.</summary>
    public void Say(string key, params object[] values) => dialogueNode.Say(key, values);

    public void SetItemVisible(bool isShow)
    {
        if (isShow)
        {
            dialogueNode.Pop();
        }
    }
}
