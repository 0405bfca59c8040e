namespace Plumtail.Game.SharedUi;

/// <summary>One hint of the strip. It hides the medals behind it, which are still locked.</summary>
public sealed class TutorialTipsStepItem : Component
{
    private readonly SpeechBubble dialogueNode;

    public TutorialTipsStepItem(string key) =>
        dialogueNode = Node.AddChild(new SpeechBubble(key, 850, 164, textSize: 42, lines: 2)).At(-340, 0).Touchable();

    public void SetItemVisible(bool isShow)
    {
        if (isShow)
        {
            dialogueNode.Pop();
        }
    }
}
