using Siege.Engine;

using var host = new HeadlessHost();
host.Step(1);
