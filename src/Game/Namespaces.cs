// TODO(merge): remove once the merge area has a type of its own.
namespace Plumtail.Game.Merge { internal static class Placeholder; }
