global using Isleway.Engine;
global using Isleway.TestKit;
global using Object = Isleway.Engine.Object;
global using Debug = Isleway.Engine.Debug;
