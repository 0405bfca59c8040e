// TODO(lead): remove once every area has a type of its own.
namespace Plumtail.Workbench { internal static class Placeholder; }
