// Shared with Content, the tests and the tools, which all speak of the same rule classes.
global using Tarnwick.Core;
global using Tarnwick.Core.Utilities;
global using Tarnwick.Managers;
