// The process that KilledProcessTests kills: it flushes a large save into the given folder over and over.
using Plumtail.Engine.Storage;

using var folder = PlayerFolder.Open(args[0]);
var store = new KeyValueStore(folder);
store.SetString("heap", new string('x', 1_000_000));
Console.WriteLine("flushing");

// It gives up in the end, in case the test run that should kill it was killed itself.
var deadline = Environment.TickCount64 + 60_000;
for (var count = store.GetLong("last") + 1; Environment.TickCount64 < deadline; count++)
{
    store.SetLong("first", count);
    store.SetLong("last", count);
    store.Flush();
}
