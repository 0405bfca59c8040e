/*
 * Hands the command line to the verb that it names, and returns that verb's exit code.
 */
using System.CommandLine;
using Plumtail.Workbench;

return new RootCommand("Plays Plumtail Parlour without a player.")
{
    ShotsVerb.Command(),
    SaveVerb.Command(),
    PlayVerb.Command(),
    MonkeyVerb.Command(),
    BenchVerb.Command(),
    ListenVerb.Command(),
    BakeVerb.Command(),
}.Parse(args).Invoke();
