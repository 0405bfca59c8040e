namespace Plumtail.Engine.Skeletons;

/// <summary>What a clip can change of a bone. x is to the right, y up and a turn anticlockwise, as on the screen.</summary>
internal enum BoneChannel
{
    X,
    Y,
    Rotate,
    ScaleX,
    ScaleY,
}
