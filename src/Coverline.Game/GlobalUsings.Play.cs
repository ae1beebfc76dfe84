// The features of play call each other throughout, so all of them are in scope everywhere.
global using Controller;
global using Coverline.Enemies;
global using Coverline.Hints;
global using Coverline.Hud;
global using Coverline.Levels;
global using Coverline.Player;
global using Coverline.Shooting;
global using Coverline.Tutorials;
global using Enumerations;
global using Managers;
global using Models;
