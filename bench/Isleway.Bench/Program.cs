using BenchmarkDotNet.Running;

// Lists the benchmarks in this assembly and runs the ones picked on the command line.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
