global using Isleway.Content.Levels;
global using Isleway.Engine;
global using Isleway.TestKit;
global using Object = Isleway.Engine.Object;
global using Random = Isleway.Engine.Random;
global using Debug = Isleway.Engine.Debug;
