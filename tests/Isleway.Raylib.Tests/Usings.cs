global using Isleway.Engine;
global using Isleway.TestKit;
global using Debug = Isleway.Engine.Debug;
global using Object = Isleway.Engine.Object;
