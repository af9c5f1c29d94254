namespace CatnapInn.Harness;
