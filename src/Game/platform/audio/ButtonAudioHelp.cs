namespace Plumtail.Game.Platform;

/// <summary>Gives the button on its node a click sound.</summary>
public sealed class ButtonAudioHelp(EffectAudioTypeEnum sound = EffectAudioTypeEnum.AnNiu) : Component
{
    public EffectAudioTypeEnum audioType = sound;

    protected override void OnCreate()
    {
        if (audioType != EffectAudioTypeEnum.Non && Node.Get<Button>() is { } button)
        {
            button.Clicked += () => EffectAudioManager.Instance.Play(audioType);
        }
    }
}
