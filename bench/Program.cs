using BenchmarkDotNet.Running;

// Without a filter every benchmark runs, instead of the switcher asking which.
string[] options = args.Contains("--filter") ? args : ["--filter", "*", .. args];
BenchmarkSwitcher.FromAssembly(typeof(Vorlane.Bench.RouteBench).Assembly).Run(options);
