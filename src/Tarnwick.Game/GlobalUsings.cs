// Shared with Content, the tests and the tools, which all speak of the same rule classes.
global using Tarnwick.Core;
global using Tarnwick.Core.Data;
global using Tarnwick.Core.Data.Local;
global using Tarnwick.Core.LevelLoop;
global using Tarnwick.Core.UI;
global using Tarnwick.Core.Utilities;
global using Tarnwick.Custom.Utilities;
global using Tarnwick.Data;
global using Tarnwick.Data.Local;
global using Tarnwick.Data.Remote;
global using Tarnwick.Feature;
global using Tarnwick.Feedbacks;
global using Tarnwick.Game;
global using Tarnwick.Game.Controller;
global using Tarnwick.IncrementalIdle;
global using Tarnwick.LevelLoop;
global using Tarnwick.Managers;
global using Tarnwick.Plugins.Pool;
global using Tarnwick.Plugins.Raycaster;
global using Tarnwick.Plugins.RewardAnimator;
global using Tarnwick.RunnerGenerator;
global using Tarnwick.RunnerGenerator.Ending;
global using Tarnwick.UI;
// The saved state has records of these three names too; those are written out where they are meant.
global using IncrementalData = Tarnwick.Data.Remote.IncrementalData;
global using IncrementalProperty = Tarnwick.IncrementalIdle.IncrementalProperty;
global using PopupData = Tarnwick.Data.Remote.PopupData;
