namespace Wobbleton.Services;
