/*
 * Gathers the verbs under one root command and returns the result of the chosen one as the exit
 * code. A verb can be reached only once it is added here.
 */
using System.CommandLine;
using Marrowclatch.Playtest;

var root = new RootCommand("Plays, measures and photographs Marrowclatch.");
root.Add(RunVerb.Create());
root.Add(BenchVerb.Create());
root.Add(MonkeyVerb.Create());
root.Add(SaveVerb.Create());
root.Add(HikeVerb.Create());
root.Add(SoakVerb.Create());
root.Add(ShotsVerb.Create());
root.Add(SheetsVerb.Create());
root.Add(WeaponsVerb.Create());
root.Add(PhysicsBenchVerb.Create());
root.Add(SoundsVerb.Create());
root.Add(ChecksVerb.Create());
root.Add(DrawBenchVerb.Create());
root.Add(PacingVerb.Create());
return root.Parse(args).Invoke();
