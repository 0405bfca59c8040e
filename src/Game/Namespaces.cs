// TODO(lead): remove once every area has a type of its own.
namespace Plumtail.Game.Core { internal static class Placeholder1; }
namespace Plumtail.Game.Platform { internal static class Placeholder2; }
namespace Plumtail.Game.SharedUi { internal static class Placeholder3; }
namespace Plumtail.Game.Merge { internal static class Placeholder4; }
namespace Plumtail.Game.DressUp { internal static class Placeholder5; }
namespace Plumtail.Game.MiniGames { internal static class Placeholder6; }
