/*
 * Keeps attachments under the slot and name together, so one name can stand for different
 * attachments in different slots.
 */
namespace Plumtail.Engine.Skeletons;

/// <summary>A set of attachments, by slot and name.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(string Slot, string Name), Attachment> attachments = [];

    public string Name => name;

    public Attachment? GetAttachment(string slot, string attachmentName) => attachments.GetValueOrDefault((slot, attachmentName));

    /// <summary>
    /// A second attachment for the same pair replaces the first.
    /// </summary>
    public void SetAttachment(string slot, string attachmentName, Attachment attachment) => attachments[(slot, attachmentName)] = attachment;
}
