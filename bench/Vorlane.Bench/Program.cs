/*
 * Lets BenchmarkDotNet choose benchmarks from RouteBench's assembly by the command-line arguments.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Vorlane.Bench.RouteBench).Assembly).Run(args);
