// A sync that brings in a change the moment that it sees the save moved or replaced: it watches the folder, and as soon as
// the save's name is renamed away, renamed to or deleted, it renames its change, a file ready in the same folder, over the
// save. It spins on the watch rather than sleep on it, to land as close to the game's own rename as it can.
//
//   sync-in FOLDER SAVE CHANGE SECONDS
//
// Says "watching" once it watches, then what it saw and the number of the file that it renamed in; ends with 1 where it saw
// nothing within the seconds.
#define _GNU_SOURCE
#include <errno.h>
#include <fcntl.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/inotify.h>
#include <sys/stat.h>
#include <time.h>
#include <unistd.h>

static double now(void) {
  struct timespec t;
  clock_gettime(CLOCK_MONOTONIC, &t);
  return t.tv_sec + t.tv_nsec / 1e9;
}

int main(int argc, char **argv) {
  if (argc != 5) {
    fprintf(stderr, "usage: sync-in FOLDER SAVE CHANGE SECONDS\n");
    return 2;
  }
  const char *save = argv[2], *change = argv[3];
  int folder = open(argv[1], O_RDONLY | O_DIRECTORY);
  int watch = inotify_init1(IN_NONBLOCK);
  if (folder < 0 || watch < 0 || inotify_add_watch(watch, argv[1], IN_MOVED_FROM | IN_MOVED_TO | IN_DELETE) < 0) {
    perror(argv[1]);
    return 2;
  }
  struct stat ready;
  if (fstatat(folder, change, &ready, 0) != 0) {
    perror(change);
    return 2;
  }
  printf("watching\n");
  fflush(stdout);
  double deadline = now() + atof(argv[4]);
  char events[64 * 1024] __attribute__((aligned(__alignof__(struct inotify_event))));
  while (now() < deadline) {
    ssize_t length = read(watch, events, sizeof events);
    if (length < 0) {
      if (errno == EAGAIN || errno == EINTR)
        continue;
      perror("read");
      return 2;
    }
    for (char *at = events; at < events + length;) {
      struct inotify_event *event = (struct inotify_event *)at;
      at += sizeof *event + event->len;
      if (event->len == 0 || strcmp(event->name, save) != 0)
        continue;
      if (renameat(folder, change, folder, save) != 0) {
        perror("renameat");
        return 2;
      }
      printf("saw the save %s, and renamed the change, file %llu, over it\n",
             event->mask & IN_MOVED_FROM ? "renamed away" : event->mask & IN_MOVED_TO ? "renamed to" : "deleted",
             (unsigned long long)ready.st_ino);
      // What stands at the save's place a moment later: the change, or what was renamed over it.
      usleep(500 * 1000);
      struct stat there;
      if (fstatat(folder, save, &there, AT_SYMLINK_NOFOLLOW) == 0)
        printf("half a second later the save is file %llu: %s\n", (unsigned long long)there.st_ino,
               there.st_ino == ready.st_ino ? "the change" : "not the change");
      else
        printf("half a second later no save stands there\n");
      return 0;
    }
  }
  printf("saw no save within %s s\n", argv[4]);
  return 1;
}
