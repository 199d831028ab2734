// The alpha of the 3D picture tells the passes that finish it what a pixel shows. The marks add up.
const float OutlineMark = 0.7;
const float PrintMark = 0.06; // or up to five times as much

bool isPrint(float marks)
{
    return marks > PrintMark * 0.5 && abs(marks - OutlineMark) > PrintMark * 0.5;
}

// From 0 to 1, since filtering blends the marks of neighbouring pixels.
float outlinedShare(float marks)
{
    return clamp((marks - PrintMark * 5.0) / (OutlineMark - PrintMark * 5.0), 0.0, 1.0);
}
